namespace Pirou.Engine;

internal static class FileSize
{
    /// <summary>The size of a file, or of the file that a link leads to; -1 when there is none.</summary>
    public static long Of(string path)
    {
        try
        {
            FileSystemInfo? file = new FileInfo(path);
            if (file.LinkTarget != null)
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
