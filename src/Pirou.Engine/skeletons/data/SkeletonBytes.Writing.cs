/*
 * Turns a skeleton into one flat run of bytes in memory, beginning with the mark. Write walks the
 * data from the top, and each list hands its items to the method for their type, down to single
 * keys and cues. Nothing in the output names a field or gives its offset, so the order of the
 * writes is the format, and a reader must take the values in the same order.
 */
namespace Pirou.Engine;

public static partial class SkeletonBytes
{
    public static byte[] Write(SkeletonData data)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Mark);
        writer.WriteList(data.Bones, WriteBone);
        writer.WriteList(data.Slots, WriteSlot);
        writer.WriteList(data.Attachments, WriteAttachment);
        writer.WriteList(data.Animations, WriteAnimation);
        return file.ToArray();
    }

    private static void WriteBone(BinaryWriter writer, BoneData bone)
    {
        writer.Write(bone.Name);
        writer.Write(bone.Parent);
        WritePlacement(writer, bone.Setup);
        writer.Write(bone.Visible);
    }

    private static void WriteSlot(BinaryWriter writer, SlotData slot)
    {
        writer.Write(slot.Name);
        writer.Write(slot.Bone);
        // An empty name, for a slot that shows nothing at rest, is written as a zero length; null
        // would throw.
        writer.Write(slot.Attachment);
        writer.WriteFloats(slot.Color.R, slot.Color.G, slot.Color.B, slot.Color.A);
    }

    private static void WriteAttachment(BinaryWriter writer, Attachment attachment)
    {
        writer.Write(attachment.Skin);
        writer.Write(attachment.Slot);
        writer.Write(attachment.Name);
        writer.Write(attachment.Sprite);
        // The matrix is left out, since an attachment computes it from this offset.
        WritePlacement(writer, attachment.Offset);
    }

    private static void WriteAnimation(BinaryWriter writer, SkeletonAnimation animation)
    {
        writer.Write(animation.Name);
        writer.Write(animation.Duration);
        writer.WriteList(animation.Bones, WriteTrack);
        writer.WriteList(animation.Slots, WriteTrack);
        writer.WriteList(animation.Attachments, WriteAttachmentTrack);
        writer.WriteList(animation.Events, WriteCue);
    }

    private static void WriteTrack(BinaryWriter writer, Track track)
    {
        writer.Write(track.Target);
        writer.WriteList(track.Channels, WriteChannel);
    }

    private static void WriteAttachmentTrack(BinaryWriter writer, AttachmentTrack track)
    {
        writer.Write(track.Slot);
        writer.WriteList(track.Keys, WriteCue);
    }

    private static void WriteChannel(BinaryWriter writer, Channel channel)
    {
        // The number itself is stored in one byte, so renumbering the properties would change what
        // existing files mean.
        writer.Write((byte)channel.Property);
        writer.WriteList(channel.Curves, WriteCurve);
    }

    private static void WriteCurve(BinaryWriter writer, Curve curve)
    {
        writer.WriteList(curve.Keys, WriteKey);
        writer.WriteFloats(curve.Period, curve.Offset);
    }

    private static void WriteKey(BinaryWriter writer, Key key)
    {
        writer.WriteFloats(key.Time, key.Value);
        // Stored by number too, so each key takes nine bytes: two floats and this.
        writer.Write((byte)key.Ease);
    }

    private static void WriteCue(BinaryWriter writer, Cue cue)
    {
        writer.Write(cue.Time);
        writer.Write(cue.Name);
    }

    private static void WritePlacement(BinaryWriter writer, Placement place) =>
        writer.WriteFloats(place.X, place.Y, place.Rotation, place.ScaleX, place.ScaleY);

    private static void WriteFloats(this BinaryWriter writer, params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            writer.Write(value);
    }

    private static void WriteList<T>(this BinaryWriter writer, T[] items, Action<BinaryWriter, T> write)
    {
        // The count comes first, seven bits to a byte, low bits first: 5 takes one byte, 300 takes
        // two (AC 02), and an empty list is a single zero.
        writer.Write7BitEncodedInt(items.Length);
        foreach (T item in items)
            write(writer, item);
    }
}
