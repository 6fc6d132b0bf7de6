using Pirou.Desktop;

namespace Pirou.Tests;

public class RehearsalTests
{
    /// <summary>
    /// A scene that fails in the rehearsal would quietly stop warming what comes after it, and one left out of it would meet
    /// the compiler in the player's game. A folder left by a game that ended during its rehearsal is cleared, and one whose
    /// game still runs is not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRehearsalPlaysEveryScenesOpeningWithoutTroubleAndLeavesNoFolderBehind(bool firstSceneOnly)
    {
        DirectoryInfo left = Directory.CreateTempSubdirectory($"pirou-rehearsal-{int.MaxValue}-");
        DirectoryInfo running = Directory.CreateTempSubdirectory($"pirou-rehearsal-{Environment.ProcessId}-");
        List<string> trouble = [], rehearsed = [];
        Action<LogLine> log = line =>
        {
            if (line.Level != LogLevel.Info)
                trouble.Add(line.Text);
            else if (line.Text.StartsWith(Rehearsal.RehearsedLine, StringComparison.Ordinal))
                rehearsed.Add(line.Text[Rehearsal.RehearsedLine.Length..]);
        };
        if (firstSceneOnly)
            Rehearsal.RunFirstScene(HostException.NeedPackage(), log);
        else
            Rehearsal.Run(HostException.NeedPackage(), log);

        Assert.Empty(trouble);

        // The logo's scene beside the opening window, and then every scene that a player can reach, while the logo plays.
        Assert.Equal(firstSceneOnly ? [GameCatalog.LogoScene] : Enum.GetNames<ENumCollection_Pirou123_New.SceneName>(), rehearsed);
        Assert.Null(App.CurrentOrNone);
        Assert.Equal([running.FullName], Directory.EnumerateDirectories(Path.GetTempPath(), $"pirou-rehearsal-{Environment.ProcessId}-*"));
        Assert.False(Directory.Exists(left.FullName));
        running.Delete();
    }
}
