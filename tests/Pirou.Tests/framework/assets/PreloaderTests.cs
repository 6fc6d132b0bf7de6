/*
 * Checks the preloader that decodes listed pictures frame by frame, shows progress and keeps the
 * textures for other components. ListPictures fills its lists and Start spawns it, which begins
 * the loading, so lists, callbacks and bar have to be set up before Start. Sprites, meshes and
 * skeletons that use preloaded pictures wait until theirs are ready. Assets.TextureBytes serves as
 * the measure of which textures are still held.
 */
namespace Pirou.Tests;

public sealed class PreloaderTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly LoadingTexture preloader = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnePictureIsDecodedEachFrameWhileTheBarGrowsFromItsLeftEnd()
    {
        List<int> reported = [];
        ListPictures(4);
        preloader.OnLoadStepbyStep += reported.Add;
        // The bar is 200 wide with its centre at 50, so its left end lies at -50, where the slider
        // starts. Half loaded, it is 100 wide with its centre at 0, and the slider stands at its
        // right end, 50.
        new SceneObject("Bar", new MeshRenderer(new(Texture.FromPng(Png(200, 10)))).As(out var bar)).At(50, 0).Hidden().Spawn();
        preloader.m_MeshLoadingBarHide = bar;
        preloader.m_gLoadingSlider = new SceneObject("Slider").At(-50, 0).Spawn();
        SceneObject screen = preloader.m_gLoadingScreen = new SceneObject("Screen").Hidden().Spawn();
        Parts.ConfiguredSounds().Spawn();
        Start();
        // Spawning has already decoded the first picture. Two steps later three are held although
        // only two have been reported.
        long onePicture = Assets.TextureBytes;

        game.Step(2);
        Assert.Equal([1, 2], reported);
        Assert.Equal(3 * onePicture, Assets.TextureBytes);
        Assert.Equal((100, 0, 50), (bar.Object.LocalScale.X, bar.Object.Position.X, preloader.m_gLoadingSlider.Position.X));

        game.Step(2);
        Assert.True(preloader.IsLoadingComplete && screen.Active);
        Assert.Equal("Menu-Enter", Assert.Single(game.Sounds).Name);
        // The screen is still shown in the frame that completes the loading and goes one frame
        // later.
        game.Step();
        Assert.False(screen.Active);
    }

    [Fact]
    public void PicturesOutliveASweepButNotThePreloader()
    {
        ListPictures(2);
        new SceneObject("Picture", new SpriteRenderer { Enabled = false }.As(out var picture), new GetSprFromLoading { m_IDSprite = 2 }).Spawn();
        Start();
        game.Step(3);
        Assert.True(picture.Enabled);
        Assert.Equal("picture 2", picture.Sprite?.Name);
        // Picture ids run from 1 to 2 here, so 0 and 3 lie just outside. The check passes only if
        // both give null.
        Assert.Null(preloader.GetTex(0) ?? preloader.GetTex(3));

        long both = Assets.TextureBytes;
        // The preloader itself still holds the pictures, so a sweep of unused textures must not
        // shrink the total.
        Assets.ReleaseUnused();
        game.Step();
        Assert.Equal(both, Assets.TextureBytes);

        // Ten seconds cannot have run out, so the routine being done shows that destroying the
        // preloader ended it.
        RunningRoutine tagged = GameUtils.DelayCallBackMEC(10, null);
        preloader.Object.DestroyNow();
        Assert.Equal((0, null, true), (Assets.TextureBytes, LoadingTexture.Instance, tagged.IsDone));
    }

    [Fact]
    public void LeavingTheSceneHalfwayEndsTheLoading()
    {
        ListPictures(5);
        Start();
        game.Open(HeadlessGame.EmptyScene);
        game.Step(10);
        Assert.False(preloader.IsLoadingComplete);
        // Neither a running routine nor a decoded texture may stay behind when the scene is left
        // with pictures still to load.
        Assert.Equal((0, 0), (Scheduler.Count, Assets.TextureBytes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASkeletonIsBuiltAtItsLastPageAndOutlivesThePreloader(bool byHand)
    {
        ListPictures(2);
        SceneObject skeleton = Puppet.Make().PreloadedBy(preloader).Spawn();
        if (byHand)
            skeleton.Builder().ManualCreate([.. skeleton.Builder().listIDTex]);
        // One more item after the skeleton's pages keeps the loading going, which proves that the
        // skeleton is built at its own last page and not at the end of everything.
        preloader.Preload("Icon");
        Start();
        game.Step(2);
        Assert.False(skeleton.Builder().IsCreated);
        game.Step();
        Assert.True(skeleton.Builder().IsCreated && !preloader.IsLoadingComplete);

        // The skeleton must keep its pages alive by itself once the preloader lets go of them.
        preloader.FreeMemory();
        Assert.Equal(1, Puppet.CountDrawn(game));
    }

    [Fact]
    public void AMeshWaitsForItsPreloadedTextureWhileAnOwnPictureIsThereAtOnce()
    {
        ListPictures(2);
        var shared = new Material();
        var mesh = new MeshRenderer(shared);
        new SceneObject("Mesh", mesh, new GetTexFromLoading { m_MainRenderer = mesh, m_IDTex = 2, sortingOrder = 7 }).Spawn();
        var loader = new ImageAssetLoad_Pirou123_New
        {
            m_TypeObject = ImageAssetLoad_Pirou123_New.Type.SPRITE,
            MainBinary = Png(40, 20),
            TextureSize = new(40, 20),
            m_PixelPerUnit = 2,
        };
        new SceneObject("Own", new SpriteRenderer().As(out var own), loader).Spawn();
        // 40 by 20 pixels at 2 pixels per unit make a sprite of 20 by 10. It is there before any
        // step, while the mesh stays disabled until its texture is loaded.
        Assert.Equal((false, new Vector2(20, 10)), (mesh.Enabled, own.Sprite?.Size));

        Start();
        game.Step(3);
        Assert.Equal((true, "picture 2", 7), (mesh.Enabled, mesh.Material.Texture?.Name, mesh.SortingOrder));
        // The texture goes to the mesh's own material, so other users of the shared one are not
        // changed.
        Assert.Null(shared.Texture);
    }

    private static DataAsset Png(int width, int height) => new("png", Engine.Png.Encode(new(width, height)));

    /// <summary>
    /// The lists are read side by side, so each picture adds one item to all of them; id 1 sits at
    /// index 0.
    /// </summary>
    private void ListPictures(int count)
    {
        for (int id = 1; id <= count; id++)
        {
            preloader.m_ListTextAssetTexture.Add(Png(16, 16));
            preloader.m_listNameTextAssetTexture.Add($"picture {id}");
            preloader.m_ListSizeTex.Add(new(16));
            (preloader.m_listIsSprite ??= []).Add(true);
        }
    }

    private void Start() => new SceneObject("Preloader", preloader).Spawn();
}
