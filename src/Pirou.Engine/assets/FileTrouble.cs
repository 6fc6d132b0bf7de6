namespace Pirou.Engine;

/// <summary>What the file system may say against a read or a write, which every reader of the package and the save meets alike.</summary>
public static class FileTrouble
{
    /// <summary>Whether the file system refused: a file gone or cut short, a folder in its place, a full disk, or no permission.</summary>
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;
}
