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
