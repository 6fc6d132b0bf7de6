using Pirou.Desktop;

namespace Pirou.Tests;

public class HousekeepingTests
{
    [Fact]
    public void AFreshScenesObjectsAreMovedOutOfTheYoungGenerationTogether()
    {
        using var game = new HeadlessGame();
        Housekeeping.Start(game.App.Scenes);
        game.Open(EngineCrowd.Scene);

        // Left young, they would lie where they were made, among the garbage of their making, for as long as the scene lasts.
        IReadOnlyList<SceneObject> made = game.App.Scenes.Active.TopObjects;
        Assert.Equal(1 + EngineCrowd.Sprites + EngineCrowd.Skeletons, made.Count);
        Assert.All(made, member => Assert.NotEqual(0, GC.GetGeneration(member)));
    }
}
