using System.Diagnostics;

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
}
