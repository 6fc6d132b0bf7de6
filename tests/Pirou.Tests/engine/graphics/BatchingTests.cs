namespace Pirou.Tests;

public class BatchingTests
{
    [Fact]
    public void SpritesOfOneAtlasAreOneBatchAtAnySizeAndFramesAllocateNothing()
    {
        using var game = new HeadlessGame();
        foreach (float scale in new[] { 1, 0.1f, 0.4f })
        {
            var spin = new Animator(new Clip("Spin", 1, loop: true).Key("", m => m.Spin(1)));
            new SceneObject("Star", spin, new SpriteRenderer(Assets.Sprite(scale < 1 ? "logo/star" : "logo/shadow"))).Scaled(scale).Spawn();
        }

        new SceneObject("Logo", new SkeletonPlayer(Assets.Rig("logo").Ready()).As(out var player), new SkeletonRenderer()).Spawn();
        player.Play("Appear", loop: true);
        game.Wait(3);

        Assert.Equal(0, Allocation.Of(() =>
        {
            for (int i = 0; i < 200; i++)
                game.App.Step(game.FrameTime);
        }));
        Assert.Equal(1, game.App.DrawList.Batches.Length);
    }
}
