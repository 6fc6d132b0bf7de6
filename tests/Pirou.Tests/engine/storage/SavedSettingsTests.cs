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
    [InlineData("""{ "number": 7, "other": 1.5 }""")]
    [InlineData("""{ "number": 7, "other": null }""")]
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
