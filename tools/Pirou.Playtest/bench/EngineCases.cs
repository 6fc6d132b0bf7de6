namespace Pirou.Playtest;

/// <summary>The engine by itself: the bare frame that scenes are compared with, and a crowd larger than any scene's.</summary>
internal sealed class EngineCases : IBenchCases
{
    public const string Crowd = "engine-crowd";
    public const string BarePicture = "Backdrops/pond";

    public static BenchCase Bare => new("bare", HeadlessGame.EmptyScene)
    {
        Reach = game =>
        {
            var picture = Texture.FromPng(Assets.NeedData(BarePicture));
            new SceneObject("Picture", new MeshRenderer(new(picture))).Scaled(Camera.View.Width, Camera.View.Height).Spawn();
            game.Step(10);
        },
    };

    public IEnumerable<BenchCase> Cases =>
    [
        new(Crowd, HeadlessGame.EmptyScene) { Reach = SpawnCrowd },
        new("logo", GameCatalog.LogoScene) { Reach = game => game.FrameTime /= 4 },
    ];

    private static void SpawnCrowd(HeadlessGame game)
    {
        static Vector2 Anywhere() => Camera.View.Min + Camera.View.Size * new Vector2(Rng.Value(), Rng.Value());
        for (int i = 0; i < 1000; i++)
            new SceneObject("Star", new SpriteRenderer(Assets.Sprite("cast/sparkles/star")), new Wanderer()).At(Anywhere()).Scaled(0.3f).Spawn();

        SkeletonAsset logo = Assets.Rig("logo").Ready();
        for (int i = 0; i < 50; i++)
        {
            new SceneObject("Logo", new SkeletonPlayer(logo).As(out var player), new SkeletonRenderer()).At(Anywhere()).Scaled(0.15f).Spawn();
            player.Play(logo.Data.Animations[0].Name, loop: true).Time = Rng.Value() * 2;
        }

        game.Wait(10);
    }

    private sealed class Wanderer : Component
    {
        protected override void OnFrame()
        {
            Object.LocalRotation += 90 * Clock.Delta;
            Object.LocalPosition = Object.PointToScene(new(2, 0)).WithZ(0);
        }
    }
}
