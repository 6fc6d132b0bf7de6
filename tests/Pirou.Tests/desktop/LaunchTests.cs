using System.Diagnostics;
using Pirou.Desktop;

namespace Pirou.Tests;

public class LaunchTests
{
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
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("DISPLAY");

        using Process game = Process.Start(start)!;
        string[] lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        Assert.Contains(gist, Assert.Single(lines));
        Assert.Equal(exitCode, game.ExitCode);
    }

    [Theory]
    [InlineData("Rigs/intro.rig", Damage.Missing, false, "package/Rigs/intro.rig is missing.")]
    [InlineData("Sounds/Sentences/37.ogg", Damage.CutShort, false, "package/Sounds/Sentences/37.ogg is damaged")]
    [InlineData("files.tsv", Damage.Missing, false, "list of its files")]
    [InlineData("", Damage.None, false, "no display")]
    [InlineData("", Damage.None, true, "no display")]
    public void ADamagedInstallIsNamedBeforeAnyWindowOpens(string file, Damage damage, bool asLinks, string gist)
    {
        using var copy = new DamagedCopy(file, damage, asLinks, withProgram: true);
        (int exitCode, string[] lines) = copy.Run();
        Assert.Contains(gist, Assert.Single(lines));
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
        Assert.Contains(gist, Assert.Single(lines));
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void AnIconThatCannotBeReadLeavesTheWindowWithoutOne()
    {
        using var copy = new DamagedCopy("Icon.png", Damage.Garbled, withProgram: true);
        (int exitCode, string[] lines) = copy.RunToFirstFrame();
        Assert.Equal("The game's icon cannot be read, so its window has none.", Assert.Single(lines, line => line.Contains("icon")));
        Assert.Contains(DesktopGame.FirstFrameLine, lines);
        Assert.DoesNotContain(lines, line => line.Contains("Exception"));
        Assert.Equal(0, exitCode);
    }
}
