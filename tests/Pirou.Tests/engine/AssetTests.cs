/*
 * Checks the asset store, the batching of sprites and the sound mixer through a headless game. Its
 * tests measure totals, such as texture bytes, allocated bytes, batches and samples, before and
 * after the game is stepped.
 */
namespace Pirou.Tests;

public class AssetTests
{
    [Theory]
    [InlineData("icon")]
    [InlineData("Art/../Icon")]
    [InlineData("../package/Icon")]
    [InlineData("/etc/passwd")]
    public void PathsMatchExactlyAndNeverLeaveThePackage(string path)
    {
        using var game = new HeadlessGame();
        // The exact name is found, so the null below is due to the path and not to a missing file.
        Assert.NotNull(Assets.Data("Icon"));
        Assert.Null(Assets.Data(path));
    }

    [Fact]
    public void ReleasingFreesOnlyTexturesThatNothingRefersTo()
    {
        using var game = new HeadlessGame();
        SceneObject Show(string sprite) => new SceneObject("Picture", new SpriteRenderer(Assets.Sprite(sprite))).Spawn();
        SceneObject hidden = Show("ui/buttons/home");
        game.App.Step(0);
        long needed = Assets.TextureBytes;
        SceneObject gone = Show("cast/sparkles/star");
        game.App.Step(0);
        Assert.True(Assets.TextureBytes > needed);

        // A hidden object still refers to its texture, so only the destroyed one's may be freed,
        // and the total returns to what it was before the star.
        hidden.Active = false;
        gone.Destroy();
        Assets.ReleaseUnused();
        game.Step();
        Assert.Equal(needed, Assets.TextureBytes);
    }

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
        // Three seconds of play let first-time allocations happen before the count starts.
        game.Wait(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
            game.App.Step(game.FrameTime);
        // The count is exact: one object made in any of the 200 frames would fail this.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, game.App.DrawList.Batches.Length);
    }

    [Fact]
    public void SoundsEndByTheGameClockAndAPileOfThemNeverClips()
    {
        using var game = new HeadlessGame();
        Mixer.IsHeard = true;
        var clip = new AudioClip("loud", [.. Enumerable.Repeat(0.9f, 11025)], channels: 1, sampleRate: 22050);
        SoundSource[] sources = [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("Source").Spawn().Add(new SoundSource(clip) { PlayOnWake = true }))];
        // 11025 samples at 22050 a second last half a second.
        Assert.Equal(0.5f, game.WaitUntil(() => !sources[0].IsPlaying), 0.02f);

        // The device lags behind the clock here, and must still play the sounds out.
        Array.ForEach(sources, source => source.Stop());
        float[] output = new float[SoundMixer.SampleRate];
        Mixer.Render(output);
        // Five sounds of 0.9 add up to 4.5, yet the output must stay below 0.96 without being
        // quieter than one alone.
        Assert.InRange(output.Max(), 0.9f, 0.96f);
        // Half of the buffer sounds and the rest is silent, so the sounds were played out in full
        // and then ended.
        Assert.Equal(SoundMixer.SampleRate / 2, output.Count(sample => sample > 0));
    }
}
