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
        new(Crowd, EngineCrowd.Scene) { Reach = game => game.Wait(10) },
        new("logo", GameCatalog.LogoScene) { Reach = game => game.FrameTime /= 4 },
    ];
}
