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
        Assert.Equal(75, moved.LocalPosition.Y, 0.01f);
        Assert.NotEqual(7, punched.LocalPosition.X);

        moved.Destroy();
        game.Wait(1);
        Assert.Equal(["punched"], calls);
        Assert.Equal(new(7, 7, 0), punched.LocalPosition);
    }
}
