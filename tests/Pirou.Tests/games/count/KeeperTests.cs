/*
 * Checks how the keeper draws sequences and preloads number objects, and how the counting scene
 * takes these over. CountKeeper.Start supplies the keeper, and the tests run its preloading
 * themselves so they can break in partway.
 */
namespace Pirou.Tests;

public class KeeperTests
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.08f)]
    [InlineData(0.13f)]
    public void PreloadingEndsWhenAnotherSequenceIsDrawn(float after)
    {
        using var game = new HeadlessGame();
        DataManager_Pirou123_New keeper = CountKeeper.Start(game, 20);
        keeper.Run(keeper.PreloadCountGO());
        // The three delays let the new draw interrupt the preloading at different points.
        game.Wait(after);

        UserCache_Pirou123_New.SetCurrentNumberPlayed(70);
        keeper.Init();
        game.Wait(1);
        Assert.Contains(70, keeper.RandomNumberList);
        Assert.Empty(keeper.PreloadCountGOList);
    }

    [Fact]
    public void TheSceneUsesWhatWasPreloadedAndMakesTheRest()
    {
        using var game = new HeadlessGame();
        DataManager_Pirou123_New keeper = CountKeeper.Start(game, 8);
        RunningRoutine preloading = keeper.Run(keeper.PreloadCountGO());
        game.WaitUntil(() => keeper.PreloadCountGOList.Count == 2);
        // Stopped after two objects, so the scene has to make the others itself.
        preloading.Stop();

        CountChild.Open(game, 8);
        List<NumberController> row = CountChild.WaitForRow(game, GameManager_Pirou123_New.GameplayState.Count);
        Assert.Equal(keeper.RandomNumberList, row.Select(number => number.NumberValue));
        // These must be the very same objects, in row order, and not equal copies.
        Assert.Equal(keeper.PreloadCountGOList, row.Take(2).Select(number => number.Object));
    }

    [Fact]
    public void NoSequenceIsDrawnTwiceInARow()
    {
        using var game = new HeadlessGame();
        DataManager_Pirou123_New keeper = CountKeeper.Start(game, 47);
        for (int i = 0; i < 20; i++)
        {
            // Only the reference is kept, so Init has to put a new list in place; refilling this
            // one would make both sides equal.
            List<int> last = keeper.RandomNumberList;
            keeper.Init();
            Assert.NotEqual(last, keeper.RandomNumberList);
        }
    }
}
