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

    /// <summary>As when a scene's first frames show nothing, or more things than ever before come into view.</summary>
    [Fact]
    public void AFrameOfMoreBatchesThanAnyBeforeAllocatesNothing()
    {
        using var game = new HeadlessGame();
        Sprite[] sheets = [Assets.Sprite("logo/star"), Assets.Sprite("cast/sparkles/star")];
        var offScreen = new Vector2(Camera.View.Width * 10, 0);
        int shown = 0;
        Assert.Equal(0, Allocation.OfFresh(() =>
        {
            // Each try doubles the stars, from alternate sheets so that each is a batch; they are drawn once out of view.
            SceneObject[] added = [.. Enumerable.Range(0, Math.Max(4, shown))
                .Select(i => new SceneObject("Star", new SpriteRenderer(sheets[i % 2])).At(offScreen).Spawn())];
            game.App.Step(game.FrameTime);
            foreach (SceneObject star in added)
                star.LocalPosition = Vector3.Zero;
            shown += added.Length;
            return () => game.App.Step(game.FrameTime);
        }));
        Assert.Equal(shown, game.App.DrawList.Batches.Length);
    }
}
