/*
 * Writes and reads whole text files by name in the saved-data folder.
 */
namespace Pirou.Game;

// Files in the player's data folder.
public static partial class Utilities
{
    public static string GetFilePath(string fileName) => $"{DataFolder}/{fileName}";

    public static void WriteDataToFile(string fileName, string data)
    {
        // WriteAllText does not create a missing folder; this call does, and it does nothing when
        // the folder exists.
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(GetFilePath(fileName), data);
    }

    /// <summary>The empty text when the file cannot be read.</summary>
    public static string ReadDataFromFile(string fileName)
    {
        try
        {
            return File.ReadAllText(GetFilePath(fileName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // An empty file gives the same answer, so a caller cannot tell it from a failed read.
            return "";
        }
    }

    /// <summary>
    /// The read's catch does not list this exception, so without a folder reading throws too.
    /// </summary>
    private static string DataFolder => Saved.Folder ?? throw new InvalidOperationException("This game keeps nothing on disk.");
}
