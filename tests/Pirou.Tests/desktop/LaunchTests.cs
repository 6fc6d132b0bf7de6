/*
 * Starts the built program as a process of its own and judges it by its exit code and the lines it
 * writes. Bad arguments and a missing display are tried on the build itself, damaged installs on a
 * copy that DamagedCopy prepares. Run serves the cases that end before a window opens, and
 * RunToFirstFrame those that need a window.
 */
using System.Diagnostics;
using Pirou.Desktop;

namespace Pirou.Tests;

public class LaunchTests
{
    /// <summary>
    /// Exit code 2 stands for arguments that are refused, 1 for a launch that fails later. The
    /// escaped quotes reach the program as an empty argument, not as a missing one.
    /// </summary>
    [Theory]
    [InlineData("--size 12", 2, "--size")]
    [InlineData("--size 99999x720", 2, "--size")]
    [InlineData("--data-dir \"\"", 2, "--data-dir")]
    [InlineData("--sise", 2, "--sise")]
    [InlineData("", 1, "no display")]
    public void ALaunchThatCannotWorkGetsOneClearLine(string arguments, int exitCode, string gist)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can a process be denied a display.");
        string program = Path.Combine(AppContext.BaseDirectory, "Pirou123.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" {arguments}") { RedirectStandardError = true };
        // Both variables must go, since either one could lead the program to a display of the
        // machine that runs the tests, and the last case would then open a window.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("DISPLAY");

        using Process game = Process.Start(start)!;
        // Reading to the end comes before waiting: a process that fills the pipe while nobody
        // reads it would never exit. Empty lines are dropped, so the count below is of lines with
        // text.
        string[] lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        Assert.Contains(gist, Assert.Single(lines));
        // The exit code can be read only once the process has ended.
        Assert.Equal(exitCode, game.ExitCode);
    }

    /// <summary>
    /// Whatever the file system puts in a file's place, or however a file keeps its size and still changes, is named in one
    /// line; the settings are the player's to edit, and the game can do without listing its folders.
    /// </summary>
    [Theory]
    [InlineData("Rigs/intro.rig", Damage.Missing, false, "package/Rigs/intro.rig is missing.")]
    [InlineData("Sounds/Sentences/37.ogg", Damage.CutShort, false, "package/Sounds/Sentences/37.ogg is damaged")]
    [InlineData("files.tsv", Damage.Missing, false, "list of its files")]
    [InlineData("Sounds/NumberSeries_2/english/S2-1.ogg", Damage.Unreadable, false, "english/S2-1.ogg cannot be read: permission denied.")]
    [InlineData("Icon.png", Damage.Unreadable, false, "package/Icon.png cannot be read: permission denied.")]
    [InlineData("", Damage.Unreadable, false, "package, cannot be read")]
    [InlineData("Backdrops", Damage.Unreadable, false, "package/Backdrops/")]
    [InlineData("files.tsv", Damage.Unreadable, false, "package/files.tsv, cannot be read: permission denied.")]
    [InlineData("files.tsv", Damage.Pipe, false, "package/files.tsv, is damaged.")]
    [InlineData("files.tsv", Damage.Endless, false, "package/files.tsv, is damaged.")]
    [InlineData("Backdrops/intro.png", Damage.Folder, false, "package/Backdrops/intro.png is missing.")]
    [InlineData("Sounds/Music/Intro.wav", Damage.Pipe, false, "package/Sounds/Music/Intro.wav is damaged: it has 0 bytes of")]
    [InlineData("Configs/VirusInNumber.json", Damage.Garbled, false, "package/Configs/VirusInNumber.json is damaged.")]
    [InlineData("Configs/RandomNumber.json", Damage.Garbled, false, "package/Configs/RandomNumber.json is damaged.")]
    [InlineData("Art/ui/buttons/home.atlas", Damage.Garbled, false, "package/Art/ui/buttons/home.atlas is damaged.")]
    [InlineData("Rigs/count/carriers.rig", Damage.Garbled, false, "package/Rigs/count/carriers.rig is damaged.")]
    [InlineData("Sounds/NumberSeries_2", Damage.Unlistable, false, "no display")]
    [InlineData("Config/Addresses.json", Damage.CutShort, false, "no display")]
    [InlineData("Config/Addresses.json", Damage.Pipe, false, "no display")]
    [InlineData("", Damage.None, false, "no display")]
    [InlineData("", Damage.None, true, "no display")]
    public void ADamagedInstallIsNamedBeforeAnyWindowOpens(string file, Damage damage, bool asLinks, string gist)
    {
        using var copy = new DamagedCopy(file, damage, asLinks, withProgram: true);
        (int exitCode, string[] lines) = copy.Run();
        // Cases that expect "no display" got past the check of the package: an intact copy, one
        // made of links, a folder that cannot be listed, and a damaged Addresses.json. Without a
        // display, that complaint is then the only line.
        Assert.Contains(gist, Assert.Single(lines));
        // Damage and a missing display both end with 1, so only the text above tells them apart.
        Assert.Equal(1, exitCode);
    }

    /// <summary>The package is checked while the window opens, and the game must still stop before its first frame.</summary>
    [Theory]
    [InlineData("Rigs/logo.rig", Damage.Missing, "package/Rigs/logo.rig is missing.")]
    [InlineData("Art/logo.page.png", Damage.CutShort, "package/Art/logo.page.png is damaged")]
    public void ADamagedInstallStopsTheGameWhereAWindowCanOpen(string file, Damage damage, string gist)
    {
        using var copy = new DamagedCopy(file, damage, withProgram: true);
        (int exitCode, string[] lines) = copy.RunToFirstFrame();
        // A single line also proves that no frame was shown, because the program would have
        // announced its first frame in a line of its own.
        Assert.Contains(gist, Assert.Single(lines));
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void AnIconThatCannotBeReadLeavesTheWindowWithoutOne()
    {
        // Garbled content is forgiven here, whereas an Icon.png without read permission stops the
        // launch in the test of damaged installs above.
        using var copy = new DamagedCopy("Icon.png", Damage.Garbled, withProgram: true);
        (int exitCode, string[] lines) = copy.RunToFirstFrame();
        Assert.Equal("The game's icon cannot be read, so its window has none.", Assert.Single(lines, line => line.Contains("icon")));
        // Reaching the first frame shows that the game went on after the warning.
        Assert.Contains(DesktopGame.FirstFrameLine, lines);
        Assert.DoesNotContain(lines, line => line.Contains("Exception"));
        Assert.Equal(0, exitCode);
    }
}
