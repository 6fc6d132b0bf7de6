/*
 * Checks how skeleton builders create, share and release their builds, using the small skeleton
 * from Puppet. Spawn puts a builder into the scene, and the build normally follows when a frame
 * runs. The tests therefore set a builder's fields between spawning and the first step.
 * Puppet.CountDrawn runs a frame and tells how many whole puppets it drew, which shows whether a
 * build and its textures are still usable.
 */
namespace Pirou.Tests;

public sealed class SkeletonBuilderTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClonesShareOneBuildButHaveTheirOwnSettings()
    {
        int finishes = 0;
        SpineCreateRuntime_Pirou123New first = Spawn(), mirrored = Spawn(sharing: first);
        // A builder that names itself as the one to share with must still make its own build.
        first.reusedSpineRuntime = first;
        (mirrored.doFlipX, mirrored.timeScale, mirrored.skinName) = (true, 2, "unknown");
        mirrored.OnFinish += () => finishes++;
        // This comes before there is a build, so the puppet still starts with "Wave", as checked
        // below.
        mirrored.ChangeAnimation("Rest", loop: true);
        Assert.Equal(2, Puppet.CountDrawn(game));

        Assert.Same(first.SkeAnimation.Asset, mirrored.SkeAnimation.Asset);
        Assert.Equal((1, -1), (first.SkeAnimation.Skeleton?.Scale.X, mirrored.SkeAnimation.Skeleton?.Scale.X));
        Assert.Equal((1, 2, "Wave"), (finishes, mirrored.SkeAnimation.TimeScale, mirrored.SkeAnimation.AnimationName));
        mirrored.ChangeAnimation(1, loop: false);
        // The puppet has two animations, 0 and 1. Index 2 is out of range and leaves "Rest"
        // playing.
        mirrored.ChangeAnimation(2, loop: false);
        Assert.Equal("Rest", mirrored.SkeAnimation.AnimationName);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void SurvivorsAreStillDrawnWhenABuilderGoes(bool shareBuild, bool deleteTextures)
    {
        SpineCreateRuntime_Pirou123New first = Spawn(), survivor = Spawn(shareBuild ? first : null), last = Spawn(shareBuild ? first : null);
        game.Step();
        // The first builder goes, then the last, so with a shared build the survivor loses both
        // the maker and another user of it.
        foreach (SpineCreateRuntime_Pirou123New leaving in new[] { first, last })
        {
            if (deleteTextures)
                leaving.DeleteTexture();
            leaving.Object.DestroyNow();
        }

        // Unloads what nothing holds any more, so a texture released too early would be missing
        // from the next picture.
        Assets.ReleaseUnused();
        Assert.Equal(1, Puppet.CountDrawn(game));
        survivor.ReloadMaterials();
        // A builder can share with one whose object is already destroyed.
        Spawn(sharing: first);
        Assert.Equal(2, Puppet.CountDrawn(game));
        Assert.Empty(game.Lines);

        // With the last users gone, the textures must be released too, down to zero bytes.
        game.Open(HeadlessGame.EmptyScene);
        Assert.Null(Assets.Rig("logo").Pages[0].Material.Texture);
        Assert.Equal(0, Assets.TextureBytes);
    }

    [Fact]
    public void AHiddenBuilderPassesOnABuildWhoseMakerIsGone()
    {
        // The keeper is hidden and draws nothing, but both later builders name it as their source.
        // It must hold the maker's build for the heir, even though the maker deletes its textures
        // and goes.
        SpineCreateRuntime_Pirou123New keeper = Puppet.Make().Hidden().Spawn().Builder(), maker = Spawn(sharing: keeper);
        game.Step();
        SkeletonAsset? build = maker.SkeAnimation.Asset;
        maker.DeleteTexture();
        maker.Object.DestroyNow();

        SpineCreateRuntime_Pirou123New heir = Spawn(sharing: keeper);
        Assert.Equal(1, Puppet.CountDrawn(game));
        Assert.Same(build, heir.SkeAnimation.Asset);
    }

    [Fact]
    public void BuildersWithoutPagesOrPreloaderWaitAndABadMaterialOrAnimationIsOnlyLogged()
    {
        SpineCreateRuntime_Pirou123New noPages = Spawn(), noPreloader = Spawn(), surplusMaterial = Spawn(), unknownAnimation = Spawn();
        noPages.listTextureAsset = [];
        noPreloader.getTexFromLoading = true;
        surplusMaterial.listMaterial.Add(new());
        unknownAnimation.animationName = "Dance";
        bool finished = false;
        unknownAnimation.OnFinish += () => finished = true;
        game.Step();
        Assert.Equal((false, false, true), (noPages.IsCreated, noPreloader.IsCreated, surplusMaterial.IsCreated));
        Assert.True(unknownAnimation.IsCreated && finished);
        // Exactly two lines are expected: the error for the surplus material and the unknown
        // animation. The two waiting builders log nothing.
        Assert.Collection(
            game.Lines,
            line => Assert.StartsWith("[SpineCreateRuntime_Pirou123New] Error : Puppet - Message: ", line.Text),
            line => Assert.Equal("'Puppet' has no animation 'Dance' to start.", line.Text));
    }

    [Fact]
    public void ABuildByHandComesAtOnceAndIsTheOnlyOne()
    {
        SpineCreateRuntime_Pirou123New decoding = Spawn(), given = Spawn();
        int finishes = 0;
        decoding.OnFinish += () => finishes++;
        given.OnFinish += () => finishes++;
        // Both builds finish inside these calls, with no frame run yet.
        decoding.ManualCreate([]);
        given.listTexture = decoding.listTexture;
        given.CreateFromLoading();
        Assert.Equal(2, finishes);

        decoding.ManualCreate([]);
        given.CreateFromLoading();
        // The tuple is filled from left to right, so the frame runs before finishes is read.
        // Neither the repeated calls nor the usual build in that frame may add a third.
        Assert.Equal((2, 2), (Puppet.CountDrawn(game), finishes));
        Assert.Same(given.listTexture, decoding.listTexture);
    }

    /// <summary>
    /// Sharing is set after the object is spawned, which is early enough because no frame has run
    /// yet.
    /// </summary>
    private static SpineCreateRuntime_Pirou123New Spawn(SpineCreateRuntime_Pirou123New? sharing = null)
    {
        SpineCreateRuntime_Pirou123New builder = Puppet.Make().Spawn().Builder();
        builder.reusedSpineRuntime = sharing;
        return builder;
    }
}
