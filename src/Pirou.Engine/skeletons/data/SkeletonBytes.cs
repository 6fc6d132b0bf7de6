namespace Pirou.Engine;

/// <summary>The compact encoding of skeleton data: every record's members in their declared order, lists after their count.</summary>
public static class SkeletonBytes
{
    private static ReadOnlySpan<byte> Mark => "pirou-rig-1"u8;

    public static bool Recognises(byte[] file) => file.AsSpan().StartsWith(Mark);

    public static byte[] Write(SkeletonData data)
    {
        var file = new MemoryStream();
        using var w = new BinaryWriter(file);
        void Floats(params float[] values) => Array.ForEach(values, w.Write);
        void Place(Placement p) => Floats(p.X, p.Y, p.Rotation, p.ScaleX, p.ScaleY);
        void Cue(Cue cue) { w.Write(cue.Time); w.Write(cue.Name); }
        void Key(Key key) { Floats(key.Time, key.Value); w.Write((byte)key.Ease); }
        void Curve(Curve curve) { List(curve.Keys, Key); Floats(curve.Period, curve.Offset); }
        void Channel(Channel channel) { w.Write((byte)channel.Property); List(channel.Curves, Curve); }
        void Track(Track track) { w.Write(track.Target); List(track.Channels, Channel); }
        void List<T>(T[] items, Action<T> write) { w.Write7BitEncodedInt(items.Length); Array.ForEach(items, write); }

        w.Write(Mark);
        List(data.Bones, bone => { w.Write(bone.Name); w.Write(bone.Parent); Place(bone.Setup); w.Write(bone.Visible); });
        List(data.Slots, slot => { w.Write(slot.Name); w.Write(slot.Bone); w.Write(slot.Attachment); Floats(slot.Color.R, slot.Color.G, slot.Color.B, slot.Color.A); });
        List(data.Attachments, a => { w.Write(a.Skin); w.Write(a.Slot); w.Write(a.Name); w.Write(a.Sprite); Place(a.Offset); });
        List(data.Animations, animation =>
        {
            w.Write(animation.Name);
            w.Write(animation.Duration);
            List(animation.Bones, Track);
            List(animation.Slots, Track);
            List(animation.Attachments, track => { w.Write(track.Slot); List(track.Keys, Cue); });
            List(animation.Events, Cue);
        });
        return file.ToArray();
    }

    public static SkeletonData Read(byte[] file)
    {
        using var r = new BinaryReader(new MemoryStream(file, Mark.Length, file.Length - Mark.Length));
        return new(
            List(r, static r => new BoneData(r.ReadString(), r.ReadInt32(), Place(r), r.ReadBoolean())),
            List(r, static r => new SlotData(r.ReadString(), r.ReadInt32(), r.ReadString(), new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle()))),
            List(r, static r => new Attachment(r.ReadString(), r.ReadInt32(), r.ReadString(), r.ReadString(), Place(r))),
            List(r, static r => new SkeletonAnimation(r.ReadString(), r.ReadSingle(), List(r, Track), List(r, Track), List(r, AttachmentTrack), List(r, Cue))));

        static Placement Place(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
        static Cue Cue(BinaryReader r) => new(r.ReadSingle(), r.ReadString());
        static Key Key(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), (Ease)r.ReadByte());
        static Curve Curve(BinaryReader r) => new(List(r, Key), r.ReadSingle(), r.ReadSingle());
        static Channel Channel(BinaryReader r) => new((Property)r.ReadByte(), List(r, Curve));
        static Track Track(BinaryReader r) => new(r.ReadInt32(), List(r, Channel));
        static AttachmentTrack AttachmentTrack(BinaryReader r) => new(r.ReadInt32(), List(r, Cue));
    }

    private static T[] List<T>(BinaryReader reader, Func<BinaryReader, T> read)
    {
        var items = new T[reader.Read7BitEncodedInt()];
        for (int i = 0; i < items.Length; i++)
            items[i] = read(reader);
        return items;
    }
}
