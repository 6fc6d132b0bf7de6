namespace Pirou.Bake;

/// <summary>Scripts one animation of a rig: <c>a["duck"].At(1).Leap(200, 0, 80, 0.5f).Squash()</c>.</summary>
internal sealed class AnimationBuilder(RigBuilder rig, string name, float length)
{
    private readonly SortedDictionary<int, Motion> bones = [];
    private readonly SortedDictionary<int, Motion> slots = [];
    private readonly List<(int Slot, Cue Key)> swaps = [];
    private readonly List<Cue> events = [];

    public float Length => length;

    /// <summary>A bone's motion with its cursor at 0. Moves, turns and scales are relative to the bone as declared.</summary>
    public Motion this[string bone] => MotionOf(bones, rig.BoneIndex(bone));

    /// <summary>A slot's motion, for <see cref="Motion.Tint"/> and <see cref="Motion.Fade"/>.</summary>
    public Motion Slot(string slot) => MotionOf(slots, rig.SlotIndex(slot));

    /// <summary>Shows another of a slot's attachments from a time on; the empty name shows nothing.</summary>
    public AnimationBuilder Attach(float time, string slot, string attachment)
    {
        swaps.Add((rig.SlotIndex(slot), new(time, attachment)));
        return this;
    }

    public AnimationBuilder Event(float time, string eventName)
    {
        events.Add(time <= length ? new(time, eventName) : throw new ArgumentException($"The event '{eventName}' comes after the end of '{name}'."));
        return this;
    }

    public SkeletonAnimation Build() => new(
        name,
        length,
        Tracks(bones),
        Tracks(slots),
        [.. swaps.GroupBy(swap => swap.Slot, (slot, keys) => new AttachmentTrack(slot, [.. keys.Select(swap => swap.Key).OrderBy(key => key.Time)]))],
        [.. events.OrderBy(cue => cue.Time)]);

    private static Track[] Tracks(SortedDictionary<int, Motion> motions) =>
        [.. motions.Select(motion => new Track(motion.Key, motion.Value.ToChannels()))];

    private Motion MotionOf(SortedDictionary<int, Motion> motions, int target)
    {
        motions.TryAdd(target, new(length));
        return motions[target].At(0);
    }
}
