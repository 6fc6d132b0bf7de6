namespace Pirou.Engine;

/// <summary>Hands lines to whatever the host does with them.</summary>
public sealed class Logger(Action<LogLine> sink)
{
    private readonly HashSet<string> damageTold = [];

    /// <summary>Raised when a needed asset turned out damaged and nothing handled it.</summary>
    public event Action<DamagedAssetException>? Damaged;

    public void Info(string text) => sink(new(LogLevel.Info, text));

    public void Warning(string text) => sink(new(LogLevel.Warning, text));

    public void Error(string text) => sink(new(LogLevel.Error, text));

    /// <summary>A damaged asset is the install's fault and not the code's, so it gets one line, once, and no stack.</summary>
    internal void Exception(Exception error)
    {
        if (DamagedAssetException.Within(error) is not { } damage)
        {
            sink(new(LogLevel.Exception, error.ToString()));
            return;
        }

        TellOnce(damage);
        Damaged?.Invoke(damage);
    }

    /// <summary>Tells of a damaged file, once, for code that can do without it.</summary>
    public void TellOnce(DamagedAssetException damage)
    {
        if (damageTold.Add(damage.Message))
            Error(damage.Message);
    }

    /// <summary>Calls game code so that its failure costs one log entry, not the frame.</summary>
    internal void Guard<T>(T argument, Action<T>? call)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
