namespace Pirou.Engine;

/// <summary>
/// The system's lock on a file in the data folder, held open for a game's life so that two games never write one save.
/// The system lets go of it when the process ends, however it ends, so a game that was killed never blocks the next.
/// </summary>
internal static class SaveLock
{
    public const string FileName = "saved.lock";

    /// <summary>How a lock held by another process is reported: a sharing violation on Windows, elsewhere the system's
    /// "would block", whose number differs between Linux and macOS.</summary>
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Takes the lock of a folder, making the folder if need be.</summary>
    /// <param name="isHeldElsewhere">Set when another game holds it.</param>
    /// <returns>The lock, to be disposed when the game ends; null when it is not held. A folder that cannot hold one is
    /// left unguarded, since a save there fails on its own.</returns>
    public static FileStream? Take(string folder, out bool isHeldElsewhere)
    {
        isHeldElsewhere = false;
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            isHeldElsewhere = true;
            return null;
        }
        catch (Exception error) when (FileTrouble.Is(error))
        {
            return null;
        }
    }
}
