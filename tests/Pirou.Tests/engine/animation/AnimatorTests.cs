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
        Assert.Equal("Idle", animator.StateName);
        animator.SetInteger("Kind", 2);
        game.Wait(1);
        Assert.Equal(new(40, 100, 0), body.LocalPosition);
        Assert.Equal(2, animator.NormalizedTime, 0.01f);

        animator.SetFlag("Back", true);
        game.Step(5);
        Assert.Equal("Idle", animator.StateName);
        Assert.Single(calls, "up");
    }
}
