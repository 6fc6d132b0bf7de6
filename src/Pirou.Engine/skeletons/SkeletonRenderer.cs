namespace Pirou.Engine;

/// <summary>Draws the skeleton of the player on its object, in the scene or under a canvas; or one part of a split skeleton.</summary>
public sealed class SkeletonRenderer : Renderer
{
    private SkeletonPlayer? player;

    /// <summary>The splitter that this renderer draws a part for.</summary>
    internal SkeletonSplitter? PartOf { get; init; }

    /// <summary>While a splitter runs, its parts draw instead of the whole.</summary>
    private bool HasItsTurn => PartOf?.IsRunning ?? Get<SkeletonSplitter>() is not { IsRunning: true };

    protected internal override void Draw(DrawList list)
    {
        player ??= (PartOf ?? (Component)this).Get<SkeletonPlayer>();
        if (player is not { Skeleton: { } skeleton, Asset: { } asset } || !HasItsTurn)
            return;

        foreach (Slot slot in skeleton.SlotArray.AsSpan(PartOf?.SlotsOf(this) ?? Range.All))
        {
            if (slot.Attachment is not { } attachment || slot.Bone.ShownOpacity <= 0)
                continue;
            slot.Picture ??= asset.Picture(attachment.Sprite);
            (Sprite sprite, Material material) = slot.Picture.Value;
            if (material.Texture is { } texture)
            {
                Color color = slot.Color.WithAlpha(slot.Color.A * slot.Bone.ShownOpacity);
                list.Add(texture, sprite.Pixels, sprite.Bounds, attachment.Matrix * slot.Bone.ToSkeleton, color, material.Shader.Blend);
            }
        }
    }
}
