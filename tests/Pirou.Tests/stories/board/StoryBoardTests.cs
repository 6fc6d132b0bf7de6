namespace Pirou.Tests;

public sealed class StoryBoardTests
{
    [Theory]
    [InlineData("English", 100, true, 1)]
    [InlineData("Spanish", 1, false, 100)]
    public void TheStoryReplaysAndLeadsOnRoundTheRing(string language, int number, bool next, int expected)
    {
        using var game = new HeadlessGame(new() { Language = language });
        Open(game, number);
        StoryChild.Watch(game, number);
        Assert.True(UserCache_Pirou123_New.GetMenuZoomInStatus());

        StoryChild.Replay(game);
        StoryChild.Watch(game, number);
        if (next)
            StoryChild.Next(game);
        else
            StoryChild.Previous(game);
        Assert.Equal(expected, UserCache_Pirou123_New.GetCurrentNumberPlayed());
        game.ExpectNoTrouble();
    }

    [Fact]
    public void AStoryThatCannotBeLoadedLeadsToTheDirectionPanel()
    {
        using var game = new HeadlessGame();
        Open(game, StoryPlayer.StoryCount + 1);
        game.Step(2);
        Assert.True(game.Find("NextBtn").IsShown);
    }

    [Fact]
    public void ThePickerStartsTheStoryThatIsTapped()
    {
        using var game = new HeadlessGame();
        StoryBoard board = Open(game, 1);
        game.WaitUntilOpen(GlobalDefine.MORVEX123_STORYBOARD);
        board.ClickOk();
        game.Tap("Pick42");
        game.Step();
        Assert.Equal((42, "Storyboard_42(Clone)"), (board.m_nCurrentNumberPlayed, board.m_MainStoryBoard?.Name));
    }

    [Fact]
    public void AScreenshotStaysInItsFolderWhateverItsName()
    {
        using var game = new HeadlessGame(new() { Graphics = new BlankGraphics() });
        new StoryBoard().ProcessTakeScreenshot("../finish");
        string file = Assert.Single(Directory.GetFiles(Saved.Folder, "*.png", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(Saved.Folder, "ScreenshotLocation", "finish.png"), file);
        Assert.Equal((4, 3), Png.Measure(File.ReadAllBytes(file)));
    }

    private static StoryBoard Open(HeadlessGame game, int number)
    {
        game.Open(GlobalDefine.MORVEX123_STORYBOARD, number);
        return game.Find<StoryBoard>();
    }

    private sealed class BlankGraphics : IGraphics
    {
        public float Zoom => 1;

        public nint CreateTexture(int width, int height) => 1;

        public void WriteTexture(nint texture, int x, int y, int width, ReadOnlySpan<uint> pixels) { }

        public void DestroyTexture(nint texture) { }

        public void Draw(DrawList list) { }

        public Bitmap ReadPixels() => new(4, 3);
    }
}
