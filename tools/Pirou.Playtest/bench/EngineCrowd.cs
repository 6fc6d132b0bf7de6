namespace Pirou.Playtest;

/// <summary>More sprites and skeletons than any scene has, each moving every frame: what the engine's step is measured on.</summary>
public static class EngineCrowd
{
    public const int Sprites = 1000, Skeletons = 50;

    /// <summary>Spawns the crowd in the active scene, at places drawn from the game's random numbers.</summary>
    public static void Spawn()
    {
        static Vector2 Anywhere() => Camera.View.Min + Camera.View.Size * new Vector2(Rng.Value(), Rng.Value());
        for (int i = 0; i < Sprites; i++)
            new SceneObject("Star", new SpriteRenderer(Assets.Sprite("cast/sparkles/star")), new Wanderer()).At(Anywhere()).Scaled(0.3f).Spawn();

        SkeletonAsset logo = Assets.Rig("logo").Ready();
        for (int i = 0; i < Skeletons; i++)
        {
            new SceneObject("Logo", new SkeletonPlayer(logo).As(out var player), new SkeletonRenderer()).At(Anywhere()).Scaled(0.15f).Spawn();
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
