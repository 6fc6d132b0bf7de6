/*
 * Turns compact bytes into a SkeletonData. SkeletonData.Read asks Recognises first, since Read
 * skips the mark without checking it. One BinaryReader is handed down through the record readers,
 * which nest through ReadList. Each read moves its position on, so the order of the calls is the
 * file format, and a member moved or dropped shifts everything after it.
 */
namespace Pirou.Engine;

/// <summary>The compact encoding of skeleton data: every record's members in their declared order, lists after their count.</summary>
public static partial class SkeletonBytes
{
    /// <summary>
    /// Raw bytes with no length before them. What SkeletonJson.Write makes starts with a brace, so
    /// it does not match.
    /// </summary>
    private static ReadOnlySpan<byte> Mark => "pirou-rig-1"u8;

    public static bool Recognises(byte[] file) => file.AsSpan().StartsWith(Mark);

    public static SkeletonData Read(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file, Mark.Length, file.Length - Mark.Length));
        return new(reader.ReadList(ReadBone), reader.ReadList(ReadSlot), reader.ReadList(ReadAttachment), reader.ReadList(ReadAnimation));
    }

    /// <summary>
    /// Arguments are evaluated in the order written, named or not, so this order must stay that of
    /// the file.
    /// </summary>
    private static BoneData ReadBone(BinaryReader reader) =>
        new(Name: reader.ReadString(), Parent: reader.ReadInt32(), Setup: ReadPlacement(reader), Visible: reader.ReadBoolean());

    private static SlotData ReadSlot(BinaryReader reader) =>
        new(Name: reader.ReadString(), Bone: reader.ReadInt32(), Attachment: reader.ReadString(), Color: ReadColor(reader));

    private static Attachment ReadAttachment(BinaryReader reader) =>
        new(Skin: reader.ReadString(), Slot: reader.ReadInt32(), Name: reader.ReadString(), Sprite: reader.ReadString(), ReadPlacement(reader));

    private static SkeletonAnimation ReadAnimation(BinaryReader reader) => new(
        Name: reader.ReadString(),
        Duration: reader.ReadSingle(),
        Bones: reader.ReadList(ReadTrack),
        Slots: reader.ReadList(ReadTrack),
        Attachments: reader.ReadList(ReadAttachmentTrack),
        Events: reader.ReadList(ReadCue));

    private static Track ReadTrack(BinaryReader reader) => new(Target: reader.ReadInt32(), reader.ReadList(ReadChannel));

    private static AttachmentTrack ReadAttachmentTrack(BinaryReader reader) => new(Slot: reader.ReadInt32(), reader.ReadList(ReadCue));

    private static Channel ReadChannel(BinaryReader reader) => new((Property)reader.ReadByte(), reader.ReadList(ReadCurve));

    private static Curve ReadCurve(BinaryReader reader) => new(reader.ReadList(ReadKey), Period: reader.ReadSingle(), Offset: reader.ReadSingle());

    /// <summary>
    /// The ease is stored as its number, 5 for InQuad, so a member inserted earlier in Ease would
    /// change what existing files mean.
    /// </summary>
    private static Key ReadKey(BinaryReader reader) => new(Time: reader.ReadSingle(), Value: reader.ReadSingle(), (Ease)reader.ReadByte());

    private static Cue ReadCue(BinaryReader reader) => new(Time: reader.ReadSingle(), Name: reader.ReadString());

    private static Color ReadColor(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static Placement ReadPlacement(BinaryReader reader) =>
        new(X: reader.ReadSingle(), Y: reader.ReadSingle(), Rotation: reader.ReadSingle(), ScaleX: reader.ReadSingle(), ScaleY: reader.ReadSingle());

    /// <summary>
    /// The count is stored seven bits to a byte: 3 takes one byte, 300 takes two. Zero gives an
    /// empty array, and a file that ends early throws.
    /// </summary>
    private static T[] ReadList<T>(this BinaryReader reader, Func<BinaryReader, T> read)
    {
        var items = new T[reader.Read7BitEncodedInt()];
        for (int i = 0; i < items.Length; i++)
            items[i] = read(reader);
        return items;
    }
}
