namespace Pirou.Engine;

/// <summary>A place in a posed skeleton's drawing order that shows one attachment on a bone.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, int index, Bone bone) => (Data, Index, Bone) = (data, index, bone);

    public SlotData Data { get; }
    public string Name => Data.Name;
    public int Index { get; }
    public Bone Bone { get; }
    public Color Color { get; internal set; }
    public Attachment? Attachment { get; private set; }

    internal string AttachmentName { get; private set; } = "";

    /// <summary>The attachment's picture, which the renderer looks up once.</summary>
    internal (Sprite Sprite, Material Material)? Picture { get; set; }

    internal void Show(string name, Attachment? attachment)
    {
        if (!ReferenceEquals(attachment, Attachment))
            Picture = null;
        (AttachmentName, Attachment) = (name, attachment);
    }
}
