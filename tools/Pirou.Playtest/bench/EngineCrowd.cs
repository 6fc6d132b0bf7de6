namespace Pirou.Playtest;

/// <summary>More sprites and skeletons than any scene has, each moving every frame: what the engine's step is measured on.</summary>
public static class EngineCrowd
{
    public const int Sprites = 1000, Skeletons = 50;

    /// <summary>The crowd as a scene of its own, made and kept as every scene's objects are.</summary>
    public const string Scene = "Crowd";

    /// <summary>The scene: an empty scene's camera, then the crowd.</summary>
    public static SceneObject[] Build() => [HeadlessGame.EmptyCamera(), .. Make()];

    /// <summary>Spawns the crowd in the active scene.</summary>
    public static void Spawn()
    {
        foreach (SceneObject member in Make())
            member.Spawn();
    }

    /// <summary>At places drawn from the game's random numbers, in the view of the moment: while a scene is built, before its camera is in, the usual one.</summary>
    private static IEnumerable<SceneObject> Make()
    {
        static Vector2 Anywhere() => Camera.View.Min + Camera.View.Size * new Vector2(Rng.Value(), Rng.Value());
        for (int i = 0; i < Sprites; i++)
            yield return new SceneObject("Star", new SpriteRenderer(Assets.Sprite("cast/sparkles/star")), new Wanderer()).At(Anywhere()).Scaled(0.3f);

        SkeletonAsset logo = Assets.Rig("logo").Ready();
        for (int i = 0; i < Skeletons; i++)
        {
            yield return new SceneObject("Logo", new SkeletonPlayer(logo).As(out var player), new SkeletonRenderer()).At(Anywhere()).Scaled(0.15f);
            player.Play(logo.Data.Animations[0].Name, loop: true).Time = Rng.Value() * 2;
        }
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
