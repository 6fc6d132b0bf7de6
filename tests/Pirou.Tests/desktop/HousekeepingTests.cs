using Pirou.Desktop;

namespace Pirou.Tests;

/// <summary>What the game asks of the collector, and when; which objects the runtime then moves is its own choice.</summary>
public class HousekeepingTests
{
    [Fact]
    public void ALoadCollectsTheWholeHeapOnceTheOldSceneIsGoneAndTheYoungGenerationOnceTheNewOneIsBuilt()
    {
        using var game = new HeadlessGame();
        SceneHost scenes = game.App.Scenes;
        List<(Housekeeping.Collection Asked, string Loaded, int Objects)> asked = [];
        Housekeeping.Start(scenes, collection => asked.Add((collection, string.Join(',', scenes.Loaded.Select(scene => scene.Name)), scenes.Objects.Count())));
        int kept = scenes.Kept.TopObjects.Sum(top => top.Tree().Count());
        game.Open(EngineCrowd.Scene);

        // Left young, the new scene's objects would lie where they were made, among the garbage of their making, for as long as the scene lasts.
        Assert.Equal(1 + EngineCrowd.Sprites + EngineCrowd.Skeletons, scenes.Active.TopObjects.Count);
        Assert.Equal(
            [(Housekeeping.Whole, "", kept), (Housekeeping.Young, EngineCrowd.Scene, kept + scenes.Active.TopObjects.Sum(top => top.Tree().Count()))],
            asked);
        Assert.Equal((0, GCCollectionMode.Forced), (Housekeeping.Young.Generation, Housekeeping.Young.Mode));
        Assert.Equal((GC.MaxGeneration, GCCollectionMode.Aggressive), (Housekeeping.Whole.Generation, Housekeeping.Whole.Mode));
    }
}
