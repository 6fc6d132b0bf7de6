/*
 * Follows objects and components from spawning to destruction through the order of the calls they
 * log. The tests cover hidden and switched-off components, scene changes, exceptions, reparenting
 * and the frame phases. Most clear the log after a first step, so that only the calls under test
 * are compared.
 */
namespace Pirou.Tests;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ComponentWakesWhenShownAndStartsOnlyWhileSwitchedOn()
    {
        using var game = new HeadlessGame();
        SceneObject node = new Template("Thing", () => new SceneObject("x", new Probe(calls) { Enabled = false }).Hidden()).Spawn();
        Assert.Equal("Thing(Clone)", node.Name);
        Assert.Empty(calls);

        node.Active = true;
        game.Step();
        // The component wakes with its object although it is switched off, but is neither enabled
        // nor started.
        Assert.Equal(["wake"], calls);

        node.Need<Probe>().Enabled = true;
        // Enabling is logged at the assignment itself, while start waits for the next step.
        Assert.Equal(["wake", "enable"], calls);
        game.Step(2);
        node.Destroy();
        // Destroy only marks the object, which lasts until the step that follows.
        Assert.True(node.Exists());
        game.Step();
        Assert.Equal(["wake", "enable", "start", "disable", "destroy"], calls);
        Assert.False(node.Exists());
    }

    /// <summary>The collector runs where the old scene is said to be gone, so nothing of the new one may be made by then.</summary>
    [Fact]
    public void OldSceneIsGoneBeforeTheNewOneIsBuiltAndKeptObjectsStay()
    {
        using var game = new HeadlessGame();
        game.App.Catalog.AddScene("Next", () =>
        {
            calls.Add("build");
            return [new("New", new Probe(calls, "new "))];
        });
        new SceneObject("Old", new Probe(calls, "old ")).Spawn();
        SceneObject kept = new SceneObject("Kept").Spawn();
        kept.KeepAcrossScenes();
        Scenes.ScenesRemoved += () => calls.Add("removed");
        game.Step();
        calls.Clear();

        // The list below pins the order: the old scene's calls and the removal come before the
        // build, and only then does the new component wake.
        game.Open("Next");
        Assert.Equal(["old disable", "old destroy", "removed", "build", "new wake", "new enable", "new start"], calls);
        Assert.True(kept.IsShown);

        calls.Clear();
        // Loading additively removes no scene, so the event must not be raised.
        Scenes.Load("Next", SceneLoadMode.Additive);
        game.Step();
        Assert.DoesNotContain("removed", calls);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        using var game = new HeadlessGame();
        // The throwing component comes first, so the second runs only if the frame goes on past
        // the exception; the step then reports it as a PlaytestFailure.
        new SceneObject("Both", new EveryFrame(() => throw new InvalidOperationException("oops")), new EveryFrame(() => calls.Add("ran"))).Spawn();
        Assert.Contains("oops", Assert.Throws<PlaytestFailure>(() => game.Step()).Message);
        Assert.Equal(["ran"], calls);
    }

    [Fact]
    public void ReparentingKeepsThePlaceAndAZeroScaleNeverGivesNaN()
    {
        using var game = new HeadlessGame();
        SceneObject parent = new SceneObject("Parent").At(100, 50, 2).Turned(90).Scaled(-2, 2).Spawn();
        SceneObject child = new SceneObject("Child").At(30, 40, 1).Turned(-30).Spawn();
        // The parent is moved, turned, enlarged and mirrored, so the child's local values must all
        // change for its place in the world to stay. Its turn of -30 reads back as 330.
        child.SetParent(parent);
        Assert.True(Vector3.Distance(new(30, 40, 1), child.Position) < 0.001f);
        Assert.Equal(330, child.Rotation, 0.001f);
        Assert.Equal(Vector2.One, child.Scale);

        parent.LocalScale = Vector3.Zero;
        // With the parent's scale at zero no local position can give this place, and dividing by
        // that scale would leave a NaN behind once the scale is restored.
        child.Position = new(5, 5, 0);
        parent.LocalScale = Vector3.One;
        Assert.True(float.IsFinite(child.Position.X));
    }

    [Fact]
    public void EachPhaseStepsWhatOverridesItOnceAFrameThroughSwitchingOffAndOn()
    {
        using var game = new HeadlessGame();
        var stepper = new Stepper(calls);
        new SceneObject("Both", stepper, new Inherited(calls)).Spawn();
        game.Step();
        calls.Clear();

        stepper.Enabled = false;
        game.Step();
        stepper.Enabled = true;
        // Switching off and on between frames must not enter the component twice, which would
        // double its counts.
        stepper.Enabled = false;
        stepper.Enabled = true;
        game.Step(2);
        // The stepper misses the first of three frames and so counts 2, the other 3. Sorting the
        // lines means the order of the phases is not checked here.
        Assert.Equal(
            ["animate 2", "frame 2", "inherited animate 3", "inherited frame 3"],
            calls.CountBy(call => call).Select(each => $"{each.Key} {each.Value}").Order());
    }

    private class Stepper(List<string> calls, string name = "") : Component
    {
        protected override void OnFrame() => calls.Add(name + "frame");

        protected override void OnAnimate() => calls.Add(name + "animate");
    }

    /// <summary>
    /// Overrides nothing itself, so it is stepped only if overrides in a base class count too.
    /// </summary>
    private sealed class Inherited(List<string> calls) : Stepper(calls, "inherited ");
}
