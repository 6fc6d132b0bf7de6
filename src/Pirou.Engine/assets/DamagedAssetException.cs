namespace Pirou.Engine;

/// <summary>
/// A file of the package that a scene needs is missing or cannot be read as what it should be. The engine logs it as
/// one line for the person who installed the game, and the scene gives way to the one its game names as its way out.
/// </summary>
public sealed class DamagedAssetException(string path, string problem, Exception? cause = null)
    : IOException($"The game's file '{path}' cannot be read ({Brief(problem)}). Please install the game again.", cause)
{
    /// <summary>A parser may quote whole lines of what it could not read.</summary>
    private const int MostOfProblem = 120;

    public string Path { get; } = path;

    /// <summary>Reads a needed asset, and blames the asset for whatever goes wrong.</summary>
    public static T Blame<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is not DamagedAssetException)
        {
            throw new DamagedAssetException(path, error.Message, error);
        }
    }

    private static string Brief(string problem)
    {
        string line = problem.ReplaceLineEndings(" ").TrimEnd('.');
        return line.Length <= MostOfProblem ? line : $"{line[..MostOfProblem]}…";
    }

    /// <summary>The damage behind an exception that a call by name or a type's set-up may have wrapped.</summary>
    public static DamagedAssetException? Within(Exception? error)
    {
        for (; error != null; error = error.InnerException)
        {
            if (error is DamagedAssetException damage)
                return damage;
        }

        return null;
    }
}
