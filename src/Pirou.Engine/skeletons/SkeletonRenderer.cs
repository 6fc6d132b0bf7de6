using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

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
            foreach (ref SlotPose slot in Slots())
            {
                ref readonly BonePose pose = ref player!.Skeleton!.Poses[slot.Bone];
                if (Shows(ref slot, pose, out Sprite? sprite, out _))
                {
                    Rect box = sprite.Bounds.Transformed(slot.Attachment!.Matrix * pose.ToSkeleton * Object.ToScene);
                    bounds = bounds?.Union(box) ?? box;
                }
            }
            return bounds;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        Span<SlotPose> slots = Slots();
        if (slots.IsEmpty)
            return;

        // Straight from the skeleton's arrays of poses, past the bones and slots.
        ReadOnlySpan<BonePose> poses = player!.Skeleton!.Poses;
        foreach (ref SlotPose slot in slots)
        {
            ref readonly BonePose pose = ref poses[slot.Bone];
            if (Shows(ref slot, pose, out Sprite? sprite, out Texture? texture))
            {
                Color color = slot.Color.WithAlpha(slot.Color.A * pose.ShownOpacity);
                list.Add(texture, sprite.Pixels, sprite.Bounds, Maths.Then(slot.Attachment!.Matrix, pose.ToSkeleton), color, slot.Material!.Shader.Blend);
            }
        }
    }

    /// <summary>The slots that this renderer draws; none while the skeleton is not built or a splitter draws it.</summary>
    private Span<SlotPose> Slots()
    {
        player ??= (PartOf ?? (Component)this).Get<SkeletonPlayer>();
        return player is { Skeleton: { } skeleton, Asset: not null } && HasItsTurn
            ? skeleton.SlotPoses[(PartOf?.SlotsOf(this) ?? Range.All)]
            : [];
    }

    /// <summary>Whether a slot shows a picture, which is looked up the first time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Shows(ref SlotPose slot, in BonePose pose, [NotNullWhen(true)] out Sprite? sprite, [NotNullWhen(true)] out Texture? texture)
    {
        (sprite, texture) = (null, null);
        if (slot.Attachment is not { } attachment || !(pose.ShownOpacity > 0))
            return false;
        if (slot.Material is null)
            (slot.Sprite, slot.Material) = player!.Asset!.Picture(attachment.Sprite);
        (sprite, texture) = (slot.Sprite, slot.Material.Texture);
        return sprite is not null && texture is not null;
    }
}
