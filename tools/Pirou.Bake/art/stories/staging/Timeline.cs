namespace Pirou.Bake;

/// <summary>
/// The motions and events of a whole story on one clock, cut into animations afterwards. Each animation keys all that
/// differs from the setup pose, so it looks the same whether or not the player resets the skeleton before it.
/// </summary>
internal sealed class Timeline
{
    /// <summary>A story does not loop, so its endless motions need not be bent to fit its length.</summary>
    private const float Endless = 3600;

    private readonly OrderedDictionary<string, Motion> bones = [], slots = [];
    private readonly List<Cue> events = [];

    public Motion Bone(string name) => MotionOf(bones, name);

    public Motion Slot(string name) => MotionOf(slots, name);

    public void Event(float time, string name) => events.Add(new(time, name));

    /// <summary>Adds an animation to the rig for each chapter, which lasts until the next one starts.</summary>
    public void Cut(RigBuilder rig, float length, IReadOnlyList<(string Name, float Start)> chapters)
    {
        Track[] boneTracks = [.. bones.Select(bone => new Track(rig.BoneIndex(bone.Key), bone.Value.ToChannels()))];
        Track[] slotTracks = [.. slots.Select(slot => new Track(rig.SlotIndex(slot.Key), slot.Value.ToChannels()))];
        foreach ((int i, (string name, float start)) in chapters.Index())
        {
            float end = i + 1 < chapters.Count ? chapters[i + 1].Start : length;
            IEnumerable<Cue> within = events.Where(cue => cue.Time >= start && cue.Time < end).OrderBy(cue => cue.Time);
            Cue[] cues = [.. within.Select(cue => cue with { Time = cue.Time - start })];
            rig.Animation(new(name, end - start, Slice(boneTracks, start, end), Slice(slotTracks, start, end), [], cues));
        }
    }

    private static Motion MotionOf(OrderedDictionary<string, Motion> motions, string name)
    {
        motions.TryAdd(name, new(Endless));
        return motions[name].At(0);
    }

    private static Track[] Slice(Track[] tracks, float start, float end) =>
    [
        .. tracks.Select(track => track with { Channels = [.. track.Channels.Select(channel => Slice(channel, start, end))] }),
    ];

    private static Channel Slice(Channel channel, float start, float end)
    {
        Curve[] curves = [.. channel.Curves.Select(curve => Slice(curve, start, end))];
        Curve[] telling = [.. curves.Where(curve => curve.Keys.Any(key => key.Value != Channel.Neutral(channel.Property)))];
        return channel with { Curves = telling.Length > 0 ? telling : [new([curves[0].Keys[0]])] };
    }

    /// <summary>Keeps the keys between the two times and the nearest one on either side.</summary>
    private static Curve Slice(Curve curve, float start, float end)
    {
        if (curve.Period > 0)
            return curve with { Offset = curve.Offset + start };
        int first = Math.Max(0, Array.FindLastIndex(curve.Keys, key => key.Time <= start));
        int last = Math.Min(curve.Keys.Length - 1, Array.FindLastIndex(curve.Keys, key => key.Time <= end) + 1);
        return new([.. curve.Keys[first..(last + 1)].Select(key => key with { Time = key.Time - start })]);
    }
}
