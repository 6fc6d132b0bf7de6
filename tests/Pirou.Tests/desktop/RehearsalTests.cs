using Pirou.Desktop;

namespace Pirou.Tests;

public class RehearsalTests
{
    /// <summary>
    /// A scene that fails in the rehearsal would quietly stop warming what comes after it. A folder left by a game that
    /// ended during its rehearsal is cleared, and one whose game still runs is not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRehearsalPlaysEveryScenesOpeningWithoutTroubleAndLeavesNoFolderBehind(bool firstSceneOnly)
    {
        DirectoryInfo left = Directory.CreateTempSubdirectory($"pirou-rehearsal-{int.MaxValue}-");
        DirectoryInfo running = Directory.CreateTempSubdirectory($"pirou-rehearsal-{Environment.ProcessId}-");
        List<string> trouble = [];
        Action<LogLine> log = line =>
        {
            if (line.Level != LogLevel.Info)
                trouble.Add(line.Text);
        };
        if (firstSceneOnly)
            Rehearsal.RunFirstScene(HostException.NeedPackage(), log);
        else
            Rehearsal.Run(HostException.NeedPackage(), log);

        Assert.Empty(trouble);
        Assert.Null(App.CurrentOrNone);
        Assert.Equal([running.FullName], Directory.EnumerateDirectories(Path.GetTempPath(), $"pirou-rehearsal-{Environment.ProcessId}-*"));
        Assert.False(Directory.Exists(left.FullName));
        running.Delete();
    }
}
