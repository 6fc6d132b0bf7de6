/*
 * Checks that tweens reach the right values, call back once finished, and reuse their storage
 * without allocating. Each test opens a HeadlessGame, starts tweens on spawned objects and lets
 * game time pass by waiting or stepping frames. Handles outlive their tweens, so one test covers
 * what an old handle may do after its storage has gone to another tween.
 */
namespace Pirou.Tests;

public class TweenTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void TweenEasesOutByDefaultAndDiesWithItsTargetAndAPunchComesBack()
    {
        using var game = new HeadlessGame();
        SceneObject moved = new SceneObject("Moved").Spawn(), punched = new SceneObject("Punched").At(7, 7).Spawn();
        moved.TweenLocalY(100, 1).Then(() => calls.Add("moved"));
        punched.PunchPosition(new(-75, 0, 0), 0.75f, vibrato: 12, elasticity: 1).Then(() => calls.Add("punched"));
        game.Wait(0.5f);
        // At half the time an ease-out gives 100 × (1 - 0.5²) = 75, where a linear tween would be
        // at 50.
        Assert.Equal(75, moved.LocalPosition.Y, 0.01f);
        Assert.NotEqual(7, punched.LocalPosition.X);

        // Destroyed halfway, so "moved" must never be called. The punch has 0.25 s left and ends
        // at exactly its starting position.
        moved.Destroy();
        game.Wait(1);
        Assert.Equal(["punched"], calls);
        Assert.Equal(new(7, 7, 0), punched.LocalPosition);
    }

    [Fact]
    public void AHandleToAFinishedTweenDoesNothingToTheOneThatReusesIt()
    {
        using var game = new HeadlessGame();
        SceneObject first = new SceneObject("First").Spawn(), second = new SceneObject("Second").Spawn();
        Tween stale = first.TweenLocalY(10, 0.1f).Then(() => calls.Add("first"));
        game.Wait(0.2f);

        Tween reused = second.TweenLocalY(100, 1).Then(() => calls.Add("second"));
        // Had any of these calls reached the reused tween, its easing, delay, callback or life
        // would change, and "Second" would not arrive at 100 in time with its single callback.
        stale.Eased(Ease.Step).Delayed(5).Then(() => calls.Add("stale")).Kill();
        Assert.True(reused.IsRunning && !stale.IsRunning);

        game.Wait(1.1f);
        Assert.Equal(["first", "second"], calls);
        Assert.Equal((10f, 100f), (first.LocalPosition.Y, second.LocalPosition.Y));
    }

    [Fact]
    public void StartingAndFinishingTweensInSteadyStateAllocatesNothing()
    {
        using var game = new HeadlessGame();
        var star = new SceneObject("Star", new SpriteRenderer()).Spawn();
        var renderer = star.Need<SpriteRenderer>();
        void StartMany()
        {
            for (int i = 0; i < 20; i++)
            {
                star.TweenPosition(new(i, i, 0), 0.05f);
                star.TweenScale(Vector3.One * i, 0.05f).Eased(Ease.OutBack);
                star.TweenOpacity(0.5f, 0.05f).Delayed(0.01f);
                renderer.TweenColor(Palette.Red, 0.05f);
                star.PunchPosition(Vector3.UnitX, 0.05f, vibrato: 10, elasticity: 0.5f);
            }
        }

        // A first batch of 100 tweens lets the storage grow before measuring. The 12 frames of
        // each later round must outlast 0.06 s, the longest tween with its delay.
        StartMany();
        game.Wait(0.2f);

        Assert.Equal(0, Allocation.Of(() =>
        {
            for (int round = 0; round < 5; round++)
            {
                StartMany();
                for (int frame = 0; frame < 12; frame++)
                    game.App.Step(game.FrameTime);
            }
        }));
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void MoreTweensEndingTogetherThanEverBeforeAllocateNothing()
    {
        using var game = new HeadlessGame();
        var star = new SceneObject("Star").Spawn();
        int many = 4;
        Assert.Equal(0, Allocation.OfFresh(() =>
        {
            // Doubling gives 8 tweens, then 16 and so on, so each run ends more at once than the
            // one before. They are started here, apart from the returned steps in which they end.
            many *= 2;
            for (int i = 0; i < many; i++)
                star.TweenLocalY(i, 0.05f);
            return () =>
            {
                for (int frame = 0; frame < 6; frame++)
                    game.App.Step(game.FrameTime);
            };
        }));
        Assert.Equal(0, Tweens.Count);
    }
}
