/*
 * Checks two figures of the tracing scene, the mascot's choice of animations and the reward's
 * flight to its target. Both are placed in a headless game without opening the scene, and the
 * reward is followed by letting set amounts of game time pass.
 */
using static Pirou.Game.TracingDooControler;

namespace Pirou.Tests;

public sealed class MascotAndRewardTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMascotWaitsEitherWayAsOftenAndChangesOnlyOnceItIsBuilt()
    {
        var mascot = new TracingDooControler();
        SkeletonPlayer player = Parts.ReadySkeleton("Mascot", "tracing/mascot").With(mascot).Spawn().Need<SkeletonPlayer>();
        var unbuilt = new TracingDooControler();
        SceneObject waiting = Parts.BuiltSkeleton("Waiting", "tracing/mascot").With(unbuilt).Spawn();
        // Keeps this skeleton unbuilt, so the calls on it below must neither throw nor set an
        // animation.
        waiting.Need<SpineCreateRuntime_Pirou123New>().getTexFromLoading = true;
        game.Step();

        Dictionary<string, int> waits = [];
        for (int call = 0; call < 400; call++)
        {
            mascot.ChangeAnimWait();
            unbuilt.ChangeAnimWait();
            waits[player.AnimationName!] = waits.GetValueOrDefault(player.AnimationName!) + 1;
        }

        Assert.Equal([nameof(ANIMATION.Doo_Wait_1), nameof(ANIMATION.Doo_Wait_2)], waits.Keys.Order());
        // An even choice gives about 200 each with a standard deviation of 10, so these bounds lie
        // four deviations out.
        Assert.All(waits.Values, count => Assert.InRange(count, 160, 240));
        mascot.ChangeAnimMove();
        Assert.Equal((nameof(ANIMATION.Doo_Run), true), (player.AnimationName, player.Current?.Loop));
        Assert.Null(waiting.Need<SkeletonPlayer>().AnimationName);
    }

    [Fact]
    public void TheRewardWhirlsToItsTargetGrowingThenShrinkingAndVanishesThere()
    {
        SceneObject target = new SceneObject("UFO").At(300, 200).Spawn();
        var reward = new PointTracing { p_SizeNew = new(1), p_SizeOld = new(1) };
        SceneObject dot = new SceneObject("Reward", reward).Spawn();
        game.Wait(0.5f);
        reward.MoveToUFO(target);

        // The times add up from the call: at 0.6 s the reward is at its largest, at 1.45 s tiny
        // but still active, and at 1.55 s it is gone and rests on the target.
        game.Wait(0.6f);
        Assert.Equal(1.5f, dot.LocalScale.X, 0.05f);
        Assert.InRange(dot.Rotation, 180, 1080);
        game.Wait(0.85f);
        Assert.True(dot.Active);
        Assert.InRange(dot.LocalScale.X, 0, 0.2f);
        game.Wait(0.1f);
        Assert.False(dot.Active);
        Assert.Equal(target.Position, dot.Position);
    }
}
