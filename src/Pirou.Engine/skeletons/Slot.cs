namespace Pirou.Engine;

/// <summary>A place in a posed skeleton's drawing order that shows one attachment on a bone; what it shows lies in the skeleton's array.</summary>
public sealed class Slot
{
    private readonly SlotPose[] poses;

    internal Slot(SlotData data, int index, Bone bone, SlotPose[] poses)
    {
        (Data, Index, Bone, this.poses) = (data, index, bone, poses);
        poses[index].Bone = data.Bone;
    }

    public SlotData Data { get; }
    public string Name => Data.Name;
    public int Index { get; }
    public Bone Bone { get; }

    public Color Color
    {
        get => poses[Index].Color;
        internal set => poses[Index].Color = value;
    }

    public Attachment? Attachment => poses[Index].Attachment;

    internal string AttachmentName { get; private set; } = "";

    internal void Show(string name, Attachment? attachment)
    {
        ref SlotPose pose = ref poses[Index];
        if (!ReferenceEquals(attachment, pose.Attachment))
            (pose.Sprite, pose.Material) = (null, null);
        (AttachmentName, pose.Attachment) = (name, attachment);
    }
}
