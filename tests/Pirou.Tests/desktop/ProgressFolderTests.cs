/*
 * Runs the built game against real progress folders and reads what it reports when it ends. One
 * test opens the same folder from two processes and then again after a kill; the other withholds
 * the save through file modes. Both wait for the first frame before ending a game, so that it has
 * met the folder by then.
 */
using System.Runtime.Versioning;

namespace Pirou.Tests;

/// <summary>The folder of the player's progress as the real program meets it.</summary>
public class ProgressFolderTests
{
    private const string Progress = """{ "CurrentNumberenglish": 30 }""";

    /// <summary>A child who opens the game twice, and then a game that was killed.</summary>
    [Fact]
    public void ASecondCopySaysThatTheGameIsOpenAndAKilledOneBlocksNothing()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The game is ended with the system's own tools.");
        using var data = new TemporaryFolder();
        string[] arguments = ["--data-dir", data.Path];
        // The block ends the first game's use before the third one starts on the same folder.
        using (var first = new GameProcess(GameProcess.Built, arguments))
        {
            first.WaitForFirstFrame();
            using var second = new GameProcess(GameProcess.Built, arguments);
            second.WaitForFirstFrame();
            (int exitCode, string[] lines) = second.End("TERM");
            Assert.Equal($"Pirou 123 is already open with the progress in {data.Path}.", Assert.Single(lines));
            Assert.Equal(1, exitCode);
            // KILL cannot be caught, so the game gets no chance to release its hold on the folder
            // itself.
            first.End("KILL");
        }

        using var next = new GameProcess(GameProcess.Built, arguments);
        next.WaitForFirstFrame();
        (int nextExitCode, string[] nextLines) = next.End("TERM");
        Assert.DoesNotContain(nextLines, line => line.Contains("open", StringComparison.Ordinal));
        Assert.Equal(0, nextExitCode);
    }

    /// <summary>
    /// The modes of the save and of its folder, as an ordinary user meets them: what can be moved aside is, and what
    /// cannot is left as it is and never written over.
    /// </summary>
    [Theory]
    [InlineData("000", "777", "The saved progress could not be read. It is kept as")]
    [InlineData("000", "555", "cannot be read, so play starts fresh and is not saved: Access to the path")]
    [InlineData("644", "000", "cannot be read, so play starts fresh and is not saved: Access to the path")]
    [InlineData("a folder", "777", "The saved progress could not be read. It is kept as")]
    [SupportedOSPlatform("linux")]
    public void ASaveThatTheFileSystemWithholdsIsNamedInOneLine(string fileMode, string folderMode, string gist)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here is the game run as another user.");
        using var data = new TemporaryFolder();
        string folder = data["progress"], file = Path.Combine(folder, "saved.json");
        Directory.CreateDirectory(folder);
        // A folder in the save's place cannot be read as a file, whatever its mode.
        if (fileMode == "a folder")
            Directory.CreateDirectory(file);
        else
            File.WriteAllText(file, Progress);
        try
        {
            // The game runs as another user, who must be able to pass through the temporary folder
            // to reach the one under test.
            File.SetUnixFileMode(data.Path, Mode("755"));
            if (fileMode != "a folder")
                File.SetUnixFileMode(file, Mode(fileMode));
            // The folder's mode comes last, because with 000 on it an owner without root's rights
            // could no longer reach the file inside.
            File.SetUnixFileMode(folder, Mode(folderMode));
            using var game = new GameProcess(GameProcess.Built, ["--data-dir", folder], asOrdinaryUser: true);
            game.WaitForFirstFrame();
            (int exitCode, string[] lines) = game.End("TERM");

            Assert.Contains(gist, Assert.Single(lines, line => line.Contains("saved.json", StringComparison.Ordinal)));
            Assert.DoesNotContain(lines, line => line.Contains("Exception", StringComparison.Ordinal));
            Assert.Equal(0, exitCode);
        }
        finally
        {
            // The modes are restored even after a failure, so that the temporary folder can be
            // deleted. The folder comes first, since the file is reached through it; the file may
            // have been moved aside or be a folder, hence the check.
            File.SetUnixFileMode(folder, Mode("755"));
            if (File.Exists(file))
                File.SetUnixFileMode(file, Mode("644"));
        }

        // Only where the save could not be moved aside is it still under its old name, and then
        // its text must be unchanged.
        if (gist.Contains("not saved", StringComparison.Ordinal))
            Assert.Equal(Progress, File.ReadAllText(file));
    }

    /// <summary>
    /// Reads the digits in base 8, as chmod does: "755" becomes 493, whose bits are those of
    /// UnixFileMode.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static UnixFileMode Mode(string octal) => (UnixFileMode)Convert.ToInt32(octal, 8);
}
