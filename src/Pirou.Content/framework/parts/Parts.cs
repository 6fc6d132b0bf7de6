namespace Pirou.Content;

/// <summary>The pieces that scenes and templates are assembled from.</summary>
internal static partial class Parts
{
    /// <summary>An atlas picture, such as "cast/sparkles/star".</summary>
    public static SceneObject Picture(string name, string sprite, int order = 0, Color? tint = null) =>
        new(name, new SpriteRenderer(Assets.Sprite(sprite)) { SortingOrder = order, Color = tint ?? Color.White });

    /// <summary>A baked picture behind everything, stretched to the area that covers every screen from 4:3 to 2.4:1.</summary>
    public static SceneObject Backdrop(string path)
    {
        var texture = Texture.FromPng(Assets.NeedData(path));
        var sprite = Sprite.Of(texture, texture.Size, new(0.5f), texture.Width / BackdropSize.Width);
        return new("Backdrop", new SpriteRenderer(sprite) { SortingLayer = "BG" });
    }

    /// <summary>A baked skeleton that is ready at once, and plays an animation if one is named.</summary>
    public static SceneObject ReadySkeleton(string name, string rig, string? animation = null, bool loop = true, int order = 0)
    {
        var player = new SkeletonPlayer(Assets.Rig(rig).Ready());
        if (animation != null)
            player.Play(animation, loop);
        return new(name, player, new SkeletonRenderer { SortingOrder = order });
    }
}
