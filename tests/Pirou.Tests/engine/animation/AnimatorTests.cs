/*
 * Drives small two-state animators through triggers, integers and flags, and checks the pose, the
 * state and the calls that result. Probe writes each call it gets into the shared list, where "up"
 * marks an entry into Jump.
 */
namespace Pirou.Tests;

public class AnimatorTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AnimatorWritesOnlyWhatItsClipKeysAndHoldsTheLastPose()
    {
        using var game = new HeadlessGame();
        var animator = new Animator(
            new Clip("Idle", 1, loop: true).To("Jump", When.Trigger("Go"), When.Integer("Kind", 2)),
            new Clip("Jump", 0.5f).Key("Body", m => m.MoveY(100, 0.5f)).Call(0, nameof(Probe.Say), "up").To("Idle", When.Done, When.Flag("Back")));
        new SceneObject("Root", animator, new Probe(calls), new SceneObject("Body").At(40, 0).As(out var body)).Spawn();

        animator.SetTrigger("Go");
        game.Step();
        // The trigger alone is not enough, as Kind is not yet 2; it stays pending and takes effect
        // once the integer is set.
        Assert.Equal("Idle", animator.StateName);
        animator.SetInteger("Kind", 2);
        game.Wait(1);
        // The clip keys only the height, so x keeps its 40, and y holds 100 after the clip has
        // ended.
        Assert.Equal(new(40, 100, 0), body.LocalPosition);
        // One second in a clip of half a second counts as 2, so the time runs on past the end.
        Assert.Equal(2, animator.NormalizedTime, 0.01f);

        animator.SetFlag("Back", true);
        game.Step(5);
        Assert.Equal("Idle", animator.StateName);
        Assert.Single(calls, "up");
    }

    /// <summary>A character enters some states only at the end of a game, long after it was shown.</summary>
    [Fact]
    public void AStateEnteredForTheFirstTimeAndItsCallsAllocateNothing()
    {
        using var game = new HeadlessGame();
        // Four probes each write wake, enable, start and at most one "up", 16 calls in all, so the
        // list never grows while allocations are counted.
        calls.EnsureCapacity(16);
        Animator Spawn()
        {
            var animator = new Animator(
                new Clip("Idle", 1, loop: true).To("Jump", When.Trigger("Go")),
                new Clip("Jump", 0.5f).Key("Body", m => m.MoveY(100, 0.5f)).Call(0.1f, nameof(Probe.Say), "up"));
            new SceneObject("Root", animator, new Probe(calls), new SceneObject("Body")).Spawn();
            return animator;
        }

        // The first of its kind also makes what every later one shares; each try then takes a fresh one.
        Animator first = Spawn();
        Queue<Animator> fresh = new([Spawn(), Spawn(), Spawn()]);
        first.SetTrigger("Go");
        game.Step(20);

        // Kept before the measured action takes it off the queue, to look at its state afterwards.
        Animator tried = fresh.Peek();
        Assert.Equal(0, Allocation.Of(() =>
        {
            fresh.Dequeue().SetTrigger("Go");
            for (int frame = 0; frame < 20; frame++)
                game.App.Step(game.FrameTime);
        }));
        Assert.Equal("Jump", tried.StateName);
        // One call comes from the first animator, so a second proves that a measured one called
        // too.
        Assert.True(calls.Count(call => call == "up") >= 2, "the fresh animator's call was made");
    }
}
