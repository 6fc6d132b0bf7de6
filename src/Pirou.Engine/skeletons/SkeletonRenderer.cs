namespace Pirou.Engine;

/// <summary>Draws the skeleton of the player on its object, in the scene or under a canvas; or one part of a split skeleton.</summary>
public sealed class SkeletonRenderer : Renderer
{
    private SkeletonPlayer? player;

    /// <summary>The splitter that this renderer draws a part for.</summary>
    internal SkeletonSplitter? PartOf { get; init; }

    /// <summary>While a splitter runs, its parts draw instead of the whole.</summary>
    private bool HasItsTurn => PartOf?.IsRunning ?? Get<SkeletonSplitter>() is not { IsRunning: true };

    /// <summary>Around what it draws now, in the scene; none while it draws nothing.</summary>
    public Rect? Bounds
    {
        get
        {
            Rect? bounds = null;
            foreach (Slot slot in Slots())
            {
                if (Shows(slot) && Picture(slot) is ({ } sprite, { Texture: not null }))
                {
                    Rect box = sprite.Bounds.Transformed(slot.Attachment!.Matrix * slot.Bone.ToSkeleton * Object.ToScene);
                    bounds = bounds?.Union(box) ?? box;
                }
            }
            return bounds;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        ReadOnlySpan<Slot> slots = Slots();
        if (slots.IsEmpty)
            return;

        // Straight from the skeleton's array of poses, past the bones.
        ReadOnlySpan<BonePose> poses = player!.Skeleton!.Poses;
        foreach (Slot slot in slots)
        {
            ref readonly BonePose pose = ref poses[slot.Data.Bone];
            if (slot.Attachment is not { } attachment || !(pose.ShownOpacity > 0))
                continue;
            (Sprite sprite, Material material) = Picture(slot);
            if (material.Texture is { } texture)
            {
                Color color = slot.Color.WithAlpha(slot.Color.A * pose.ShownOpacity);
                list.Add(texture, sprite.Pixels, sprite.Bounds, attachment.Matrix * pose.ToSkeleton, color, material.Shader.Blend);
            }
        }
    }

    /// <summary>The slots that this renderer draws; none while the skeleton is not built or a splitter draws it.</summary>
    private ReadOnlySpan<Slot> Slots()
    {
        player ??= (PartOf ?? (Component)this).Get<SkeletonPlayer>();
        return player is { Skeleton: { } skeleton, Asset: not null } && HasItsTurn
            ? skeleton.SlotArray.AsSpan(PartOf?.SlotsOf(this) ?? Range.All)
            : [];
    }

    private static bool Shows(Slot slot) => slot.Attachment is not null && slot.Bone.ShownOpacity > 0;

    private (Sprite Sprite, Material Material) Picture(Slot slot) => slot.Picture ??= player!.Asset!.Picture(slot.Attachment!.Sprite);
}
