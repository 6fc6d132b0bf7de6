/*
 * Checks that assets are found by exact name and that a sweep gives back the right textures. Each
 * test starts a HeadlessGame before it touches the static Assets, and the sweep tests compare byte
 * or allocation counts around ReleaseUnused and the step after it.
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
        Assert.NotNull(Assets.Data("Icon"));
        Assert.Null(Assets.Data(path));
    }

    [Fact]
    public void ReleasingFreesOnlyTexturesThatNothingRefersTo()
    {
        using var game = new HeadlessGame();
        static SceneObject Show(string sprite) => new SceneObject("Picture", new SpriteRenderer(Assets.Sprite(sprite))).Spawn();
        SceneObject hidden = Show("ui/buttons/home/face");
        game.App.Step(0);
        // Read after a frame with only the soon-to-be-hidden picture, this is the figure the sweep
        // must come back to.
        long needed = Assets.TextureBytes;
        SceneObject gone = Show("cast/sparkles/star");
        game.App.Step(0);
        Assert.True(Assets.TextureBytes > needed);

        // One sweep meets both cases: freeing the hidden object's texture would end below the
        // needed bytes, and keeping the destroyed one's would end above.
        hidden.Active = false;
        gone.Destroy();
        Assets.ReleaseUnused();
        game.Step();
        Assert.Equal(needed, Assets.TextureBytes);
    }

    [Fact]
    public void ASweepInTheMiddleOfPlayAllocatesNothing()
    {
        using var game = new HeadlessGame();
        new SceneObject("Picture", new SpriteRenderer(Assets.Sprite("cast/sparkles/star")), new SceneObject("Hidden") { Active = false }).Spawn();
        new SceneObject("Logo", new SkeletonPlayer(Assets.Rig("logo").Ready()), new SkeletonRenderer()).Spawn();
        Assets.ReleaseUnused();
        game.Wait(1);

        Assert.Equal(0, Allocation.Of(() =>
        {
            Assets.ReleaseUnused();
            game.App.Step(game.FrameTime);
        }));
    }
}
