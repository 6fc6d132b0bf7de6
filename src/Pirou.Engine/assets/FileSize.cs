namespace Pirou.Engine;

internal static class FileSize
{
    /// <summary>The size of a file, or of the file that a link leads to; -1 when there is none.</summary>
    /// <exception cref="UnauthorizedAccessException">A folder on the way may not be searched.</exception>
    public static long Of(string path)
    {
        try
        {
            // The attributes come with the one look at the file, and only a link takes a second.
            FileSystemInfo? file = new FileInfo(path);
            if (file.Attributes.HasFlag(FileAttributes.ReparsePoint))
                file = file.ResolveLinkTarget(returnFinalTarget: true);
            return file is FileInfo { Exists: true } whole ? whole.Length : -1;
        }
        catch (IOException)
        {
            // A loop of links.
            return -1;
        }
    }
}
