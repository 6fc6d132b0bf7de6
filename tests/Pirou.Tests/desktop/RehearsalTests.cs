using Pirou.Desktop;

namespace Pirou.Tests;

public class RehearsalTests
{
    private const string FormerPrefix = "pirou-rehearsal-";

    /// <summary>
    /// A scene that fails in the rehearsal would quietly stop warming what comes after it, and one left out of it would meet
    /// the compiler in the player's game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRehearsalPlaysEveryScenesOpeningWithoutTrouble(bool firstSceneOnly)
    {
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
    }

    /// <summary>
    /// A folder and a link named as rehearsals' folders once were, of a process that has gone, are left alone, and the game
    /// makes none. They are in a temporary folder of the test's own, which no other game on the machine meets.
    /// </summary>
    [Fact]
    public void TheGameClearsNothingInTheTemporaryFolderAndMakesNoFolderThere()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The game is ended with the system's own tools.");
        using var temporary = new TemporaryFolder();
        string[] others = [$"{FormerPrefix}{int.MaxValue}-folder", $"{FormerPrefix}{int.MaxValue}-link"];
        Directory.CreateDirectory(temporary["work"]);
        File.WriteAllText(temporary["work/kept"], "");
        Directory.CreateDirectory(temporary[others[0]]);
        File.CreateSymbolicLink(temporary[others[1]], temporary["work"]);

        using var data = new TemporaryFolder();
        using (var game = new GameProcess(GameProcess.Built, ["--data-dir", data.Path], temporaryFolder: temporary.Path))
        {
            game.WaitForFirstFrame();
            game.End("TERM");
        }

        Assert.Equal(others, Directory.GetFileSystemEntries(temporary.Path, FormerPrefix + "*").Select(Path.GetFileName).Order());
        Assert.True(File.Exists(temporary["work/kept"]));
    }
}
