/*
 * Checks how saved values survive exits, killed saves, damaged files, full disks and a second
 * running game. Start opens a HeadlessGame on the test's temporary folder, the static Saved class
 * reads and writes values there, and disposing the game saves them. Most tests prepare files by
 * hand, start a game, then look at its log lines and at the folder. The names that matter are
 * saved.json, saved.json.new for a save in progress, saved.json.unreadable-N for copies kept
 * aside, and saved.lock.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Threading;

namespace Pirou.Tests;

public sealed class SavedSettingsTests : IDisposable
{
    /// <summary>
    /// Shared by the games of one test, so a later game finds what an earlier one left. It is
    /// deleted after the test, when the games declared with using are already closed.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesAreWrittenAtExitAndSurviveASaveThatWasKilled()
    {
        // Nothing calls Save here: leaving the block disposes the game, and that writes the
        // values.
        using (Start())
        {
            Saved.Set("number", 7);
            Saved.Set("text", "한국어");
        }

        // A new file cut off in the middle stands for a save that was killed. Its 8 must not
        // replace the 7 in the finished file.
        File.WriteAllText(folder["saved.json.new"], """{ "number": 8, "te""");
        using HeadlessGame game = Start();
        // Asking for a text as a number gives the fallback, here -1, rather than failing.
        Assert.Equal((7, "한국어", -1), (Saved.GetInt("number"), Saved.GetText("text"), Saved.GetInt("text", -1)));
        Assert.Empty(game.Lines);
    }

    /// <summary>
    /// The cases are an empty file, one cut off before its first value, one cut off after a value
    /// of an unsupported kind, and two valid JSON documents whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "te""")]
    [InlineData("""{ "on": true, "te""")]
    [InlineData("[7]")]
    [InlineData("\"number\"")]
    public void AnUnreadableFileIsKeptAsideAndPlayStartsFresh(string contents)
    {
        // Number 1 is taken beforehand, so the copy must go to number 2 and leave the older one as
        // it is.
        File.WriteAllText(folder["saved.json.unreadable-1"], "from before");
        File.WriteAllText(folder["saved.json"], contents);
        using (HeadlessGame game = Start())
        {
            Assert.False(Saved.Has("number"));
            Assert.Single(game.Lines);
            Saved.Set("number", 1);
        }

        Assert.Equal("from before", File.ReadAllText(folder["saved.json.unreadable-1"]));
        Assert.Equal(contents, File.ReadAllText(folder["saved.json.unreadable-2"]));
    }

    /// <summary>
    /// None of these is a text or a whole number that fits an int: 2147483648 is one above the
    /// largest. The "low" value in the file is the smallest int and must still be read.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("1.5")]
    [InlineData("1e99")]
    [InlineData("2147483648")]
    [InlineData("[1]")]
    [InlineData("{ \"on\": 1 }")]
    public void AValueOfAnotherKindIsLeftOutOnceAndTheRestIsKept(string odd)
    {
        string contents = $$"""{ "7english": 1, "CurrentNumberenglish": 12, "MenuZoomInStatus": {{odd}}, "low": -2147483648, "Current_Language": "Korean" }""";
        File.WriteAllText(folder["saved.json"], contents);
        // Holds a copy of the folder as it stands after launch but before exit.
        using var killed = new TemporaryFolder();
        using (HeadlessGame game = Start())
        {
            Assert.Equal((1, 12, int.MinValue, "Korean"), (Saved.GetInt("7english"), Saved.GetInt("CurrentNumberenglish"), Saved.GetInt("low"), Saved.GetText("Current_Language")));
            Assert.False(Saved.Has("MenuZoomInStatus"));
            Assert.StartsWith("1 of the saved values could not be read", Assert.Single(game.Lines).Text);

            // The game killed right after launch leaves the disk as it is now, with no save at exit, and its lock goes with it.
            foreach (string file in Directory.EnumerateFiles(folder.Path).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
                File.Copy(file, killed[Path.GetFileName(file)]);
        }

        Assert.Equal(contents, File.ReadAllText(folder["saved.json.unreadable-1"]));
        // Both folders must open without a warning or a second copy aside. For the killed one this
        // means that the cleaned file was already written at launch; had that waited for the exit,
        // the odd value would be reported again.
        foreach (TemporaryFolder played in (TemporaryFolder[])[killed, folder])
        {
            using (HeadlessGame again = new(new() { DataFolder = played.Path }))
            {
                Assert.Equal(12, Saved.GetInt("CurrentNumberenglish"));
                Assert.Empty(again.Lines);
            }

            Assert.False(File.Exists(played["saved.json.unreadable-2"]));
        }
    }

    /// <summary>
    /// The child had played up to 30: what comes before the damage is all kept, and the file as it was is kept aside.
    /// Nesting deeper than the reader allows is marked DEEP.
    /// </summary>
    [Theory]
    [InlineData(""" "Current_Language": "Kor""", "English", "The saved progress is damaged after 30 values, which are kept.")]
    [InlineData(""" "deep": DEEP, "Current_Language": "Korean" }""", "English", "The saved progress is damaged after 30 values, which are kept.")]
    [InlineData(""" "Current_Language": "Korean" } and more""", "Korean", "The saved progress is damaged after 31 values, which are kept.")]
    [InlineData(" // the language\n \"Current_Language\": /* as the panel spells it */ \"Korean\", }", "Korean", null)]
    public void ADamagedSaveKeepsEveryValueBeforeTheDamage(string ending, string language, string? line)
    {
        // Twenty-nine numbered values and CurrentNumberenglish make the 30 of the expected
        // messages. The language is the 31st, counted when the damage comes after it, as with text
        // following the closing brace. Comments and a trailing comma are no damage, so that case
        // expects no message and no copy.
        string contents = "{ " + string.Concat(Enumerable.Range(1, 29).Select(number => $"\"{number}english\": 1, "))
            + "\"CurrentNumberenglish\": 30," + ending.Replace("DEEP", new string('[', 100) + new string(']', 100), StringComparison.Ordinal);
        File.WriteAllText(folder["saved.json"], contents);
        using (HeadlessGame game = Start())
        {
            Assert.Equal((30, 1, 1), (Saved.GetInt("CurrentNumberenglish"), Saved.GetInt("1english"), Saved.GetInt("29english")));
            // With the language lost to the damage, the getter falls back to English.
            Assert.Equal(language, UserCache_Pirou123_New.GetCurrentLanguage());
            if (line is null)
                Assert.Empty(game.Lines);
            else
                Assert.StartsWith(line, Assert.Single(game.Lines).Text);
        }

        if (line is null)
            Assert.False(File.Exists(folder["saved.json.unreadable-1"]));
        else
            Assert.Equal(contents, File.ReadAllText(folder["saved.json.unreadable-1"]));
        using HeadlessGame again = Start();
        Assert.Equal((30, language), (Saved.GetInt("CurrentNumberenglish"), UserCache_Pirou123_New.GetCurrentLanguage()));
        Assert.Empty(again.Lines);
    }

    [Fact]
    public async Task ASaveThatIsNoFileIsNeverOpened()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here is a named pipe made so simply.");
        CancellationToken cancel = TestContext.Current.CancellationToken;
        await Process.Start("mkfifo", [folder["saved.json"]])!.WaitForExitAsync(cancel);
        // The game runs on another thread because opening a pipe with no writer blocks, and this
        // thread has to stay free to end the wait.
        Task<List<LogLine>> opening = Task.Run(
            () =>
            {
                using HeadlessGame game = Start();
                Assert.False(Saved.Has("CurrentNumberenglish"));
                Saved.Set("number", 1);
                return game.Lines;
            },
            cancel);

        // Opening the pipe would wait for a writer for ever: be one, so that a failure ends.
        if (await Task.WhenAny(opening, Task.Delay(TimeSpan.FromMinutes(1), cancel)) != opening)
            await File.WriteAllTextAsync(folder["saved.json"], "{}", cancel);
        Assert.Contains("kept as", Assert.Single(await opening).Text);
        // A plain file now stands where the pipe was, written when the game inside the task was
        // disposed.
        Assert.Equal(1, JsonDocument.Parse(await File.ReadAllTextAsync(folder["saved.json"], cancel)).RootElement.GetProperty("number").GetInt32());
    }

    [Fact]
    public void AWriteThatFailsLeavesNoNewFileBehind()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here is there a device that is always full.");
        // Writing through this link fails for lack of space, so the save breaks while it fills the
        // new file, before saved.json is touched.
        File.CreateSymbolicLink(folder["saved.json.new"], "/dev/full");
        using HeadlessGame game = Start();
        Saved.Set("number", 1);
        Saved.Save();
        Assert.False(Path.Exists(folder["saved.json.new"]));
        Assert.False(File.Exists(folder["saved.json"]));
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Lines).Level);
    }

    /// <summary>
    /// A full disk at launch, with a file that has an odd value: its copy aside waits for room, as the save does, and no
    /// empty copy is ever left.
    /// </summary>
    [Fact]
    public void ACopyAsideThatCannotBeMadeWaitsForRoomAndSavingResumes()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here is there a device that is always full.");
        string contents = """{ "CurrentNumberenglish": 30, "MenuZoomInStatus": true }""";
        File.WriteAllText(folder["saved.json"], contents);
        File.CreateSymbolicLink(folder["saved.json.new"], "/dev/full");
        using HeadlessGame game = Start();
        Assert.Contains("No space left", Assert.Single(game.Lines).Text);

        // The failed attempt at launch has removed the link, otherwise creating it again would
        // throw. Now the save fails as well.
        File.CreateSymbolicLink(folder["saved.json.new"], "/dev/full");
        Saved.Set("CurrentNumberenglish", 40);
        Saved.Save();
        // Neither a partial new file nor a copy aside is left, and saved.json must keep its old
        // contents while no copy of them exists.
        Assert.Equal(["saved.json", "saved.lock"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(contents, File.ReadAllText(folder["saved.json"]));

        // The failed new file is gone, and with it the full device: there is room again.
        Saved.Set("CurrentNumberenglish", 56);
        Saved.Save();
        Assert.Equal(contents, File.ReadAllText(folder["saved.json.unreadable-1"]));
        Assert.Equal(56, JsonDocument.Parse(File.ReadAllText(folder["saved.json"])).RootElement.GetProperty("CurrentNumberenglish").GetInt32());
        // One line came from the failure at launch and one from the copy that succeeded. The
        // failed save in between added none.
        Assert.Equal(2, game.Lines.Count);
        Assert.StartsWith("1 of the saved values could not be read", game.Lines[1].Text);
    }

    /// <summary>A child who opens the game twice: the second copy says that it will not save, and writes nothing.</summary>
    [Fact]
    public void ASecondGameOnTheSameProgressPlaysWithoutSavingIt()
    {
        using (HeadlessGame first = Start())
        {
            UserCache_Pirou123_New.SetCurrentNumberPlayed(30);
            List<LogLine> lines = [];
            // The second game lives on its own thread while the first stays open on this one. Join
            // waits until it has been disposed as well, so a wrongly made save at its exit would
            // be seen by the checks below.
            var second = new Thread(() =>
            {
                using HeadlessGame game = Start();
                lines = game.Lines;
                Assert.Equal(30, UserCache_Pirou123_New.GetCurrentNumberPlayed());
                UserCache_Pirou123_New.SetCurrentNumberPlayed(56);
            });
            second.Start();
            second.Join();

            Assert.StartsWith("Another game is open with the progress in", Assert.Single(lines).Text);
            Assert.Equal(["saved.json", "saved.lock"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
            Assert.True(SavedSettings.IsOpenElsewhere(folder.Path));
            // The first game can still save after the second has gone: the last start must find
            // 31, not the 56 set by the second.
            UserCache_Pirou123_New.SetCurrentNumberPlayed(31);
        }

        Assert.False(SavedSettings.IsOpenElsewhere(folder.Path));
        using HeadlessGame again = Start();
        Assert.Equal(31, UserCache_Pirou123_New.GetCurrentNumberPlayed());
        Assert.Empty(again.Lines);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenWarnsOnceAndPlayGoesOn()
    {
        // A plain file stands where the data folder's parent should be, so the folder can't be
        // created. Values still live in memory, and three failed saves give a single warning.
        File.WriteAllText(folder["a file"], "");
        using var game = new HeadlessGame(new() { DataFolder = folder["a file/data"] });
        for (int number = 1; number <= 3; number++)
        {
            Saved.Set("number", number);
            Saved.Save();
        }

        Assert.Equal(3, Saved.GetInt("number"));
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Lines).Level);
    }

    /// <summary>
    /// The caller must dispose the game before starting the next one on this folder, or the next
    /// finds the progress already open and doesn't save.
    /// </summary>
    private HeadlessGame Start() => new(new() { DataFolder = folder.Path });
}
