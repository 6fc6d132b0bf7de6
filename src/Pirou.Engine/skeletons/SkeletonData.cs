namespace Pirou.Engine;

/// <summary>A skeleton as baked, shared by all that show it and never changed.</summary>
/// <param name="Bones">The root first, and parents before their children.</param>
/// <param name="Slots">In drawing order, from the back.</param>
/// <param name="Attachments">What each slot can show, in every skin.</param>
public sealed record SkeletonData(BoneData[] Bones, SlotData[] Slots, Attachment[] Attachments, SkeletonAnimation[] Animations)
{
    public const string DefaultSkin = "default";

    private readonly Dictionary<(string Skin, int Slot, string Name), Attachment> attachmentsByKey =
        Attachments.ToDictionary(attachment => (attachment.Skin, attachment.Slot, attachment.Name));

    public IEnumerable<string> SkinNames => Attachments.Select(attachment => attachment.Skin).Prepend(DefaultSkin).Distinct();

    /// <summary>Reads either encoding. Reading the same asset again costs nothing while the first result is in use.</summary>
    public static SkeletonData Read(DataAsset asset)
    {
        if (asset.Skeleton?.TryGetTarget(out SkeletonData? known) == true)
            return known;
        byte[] file = asset.ReadBytes();
        SkeletonData data = SkeletonBytes.Recognises(file) ? SkeletonBytes.Read(file) : SkeletonJson.Read(file);
        asset.Skeleton = new(data);
        return data;
    }

    public SkeletonAnimation? FindAnimation(string name)
    {
        foreach (SkeletonAnimation animation in Animations)
        {
            if (animation.Name == name)
                return animation;
        }

        return null;
    }

    /// <summary>What a skin lacks comes from the default skin.</summary>
    public Attachment? FindAttachment(string skin, int slot, string name) =>
        attachmentsByKey.GetValueOrDefault((skin, slot, name)) ?? attachmentsByKey.GetValueOrDefault((DefaultSkin, slot, name));
}

/// <summary>A place relative to a parent: y up, degrees anticlockwise.</summary>
public readonly record struct Placement(float X, float Y, float Rotation, float ScaleX, float ScaleY)
{
    public Matrix3x2 Matrix => Maths.Pose(new(X, Y), Rotation, new(ScaleX, ScaleY));
}

/// <param name="Parent">An index into the bones, or -1 for the root.</param>
public sealed record BoneData(string Name, int Parent, Placement Setup, bool Visible = true);

/// <param name="Attachment">The name of what the slot shows at rest; empty for nothing.</param>
public sealed record SlotData(string Name, int Bone, string Attachment, Color Color);

/// <param name="Sprite">The picture's path, such as "cast/robot/head".</param>
public sealed record Attachment(string Skin, int Slot, string Name, string Sprite, Placement Offset)
{
    public Matrix3x2 Matrix { get; } = Offset.Matrix;
}

/// <summary>Bone keys move, turn and scale relative to the setup pose; opacity, visibility and colour keys replace it.</summary>
public sealed record SkeletonAnimation(string Name, float Duration, Track[] Bones, Track[] Slots, AttachmentTrack[] Attachments, Cue[] Events);

/// <summary>The keys of one bone or slot, by index.</summary>
public sealed record Track(int Target, Channel[] Channels);

/// <summary>What a slot shows from each time on; the cue's name is the attachment's.</summary>
public sealed record AttachmentTrack(int Slot, Cue[] Keys);
