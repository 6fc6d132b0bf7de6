namespace Pirou.Engine;

/// <summary>Hands lines to whatever the host does with them.</summary>
public sealed class Logger(Action<LogLine> sink)
{
    public void Info(string text) => sink(new(LogLevel.Info, text));

    public void Warning(string text) => sink(new(LogLevel.Warning, text));

    public void Error(string text) => sink(new(LogLevel.Error, text));

    internal void Exception(Exception error) => sink(new(LogLevel.Exception, error.ToString()));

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
