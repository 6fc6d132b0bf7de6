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

    private static StoryBoard Open(HeadlessGame game, int number)
    {
        game.Open(GlobalDefine.MORVEX123_STORYBOARD, number);
        return game.Find<StoryBoard>();
    }
}
