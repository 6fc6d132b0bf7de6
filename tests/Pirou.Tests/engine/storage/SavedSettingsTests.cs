using System.Diagnostics;
using System.Text.Json;
using System.Threading;

namespace Pirou.Tests;

public sealed class SavedSettingsTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesAreWrittenAtExitAndSurviveASaveThatWasKilled()
    {
        using (Start())
        {
            Saved.Set("number", 7);
            Saved.Set("text", "한국어");
        }

        File.WriteAllText(folder["saved.json.new"], """{ "number": 8, "te""");
        using HeadlessGame game = Start();
        Assert.Equal((7, "한국어", -1), (Saved.GetInt("number"), Saved.GetText("text"), Saved.GetInt("text", -1)));
        Assert.Empty(game.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "number": 7, "te""")]
    [InlineData("[7]")]
    [InlineData("\"number\"")]
    public void AnUnreadableFileIsKeptAsideAndPlayStartsFresh(string contents)
    {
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
        using var killed = new TemporaryFolder();
        using (HeadlessGame game = Start())
        {
            Assert.Equal((1, 12, int.MinValue, "Korean"), (Saved.GetInt("7english"), Saved.GetInt("CurrentNumberenglish"), Saved.GetInt("low"), Saved.GetText("Current_Language")));
            Assert.False(Saved.Has("MenuZoomInStatus"));
            Assert.StartsWith("1 of the saved values could not be read", Assert.Single(game.Lines).Text);

            // The game killed right after launch leaves the disk as it is now, with no save at exit.
            foreach (string file in Directory.EnumerateFiles(folder.Path))
                File.Copy(file, killed[Path.GetFileName(file)]);
        }

        Assert.Equal(contents, File.ReadAllText(folder["saved.json.unreadable-1"]));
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

    [Fact]
    public async Task ASaveThatIsNoFileIsNeverOpened()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here is a named pipe made so simply.");
        CancellationToken cancel = TestContext.Current.CancellationToken;
        await Process.Start("mkfifo", [folder["saved.json"]])!.WaitForExitAsync(cancel);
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
        Assert.Equal(1, JsonDocument.Parse(await File.ReadAllTextAsync(folder["saved.json"], cancel)).RootElement.GetProperty("number").GetInt32());
    }

    [Fact]
    public void AWriteThatFailsLeavesNoNewFileBehind()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here is there a device that is always full.");
        File.CreateSymbolicLink(folder["saved.json.new"], "/dev/full");
        using HeadlessGame game = Start();
        Saved.Set("number", 1);
        Saved.Save();
        Assert.False(Path.Exists(folder["saved.json.new"]));
        Assert.False(File.Exists(folder["saved.json"]));
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Lines).Level);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenWarnsOnceAndPlayGoesOn()
    {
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

    private HeadlessGame Start() => new(new() { DataFolder = folder.Path });
}
