using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>One pose of a skeleton.</summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly BonePose[] poses;
    private readonly Slot[] slots;
    private readonly SlotPose[] slotPoses;

    /// <summary>The matrix above the root at the latest settle; none before the first.</summary>
    private Matrix3x2 settledUnder = new(float.NaN, 0, 0, 0, 0, 0);

    /// <summary>The animation, and its span, that wrote the pose last, while nothing else has written it since.</summary>
    private (SkeletonAnimation? Animation, int Span) posedBy = (null, -1);

    public Skeleton(SkeletonData data)
    {
        Data = data;
        bones = new Bone[data.Bones.Length];
        poses = new BonePose[data.Bones.Length];
        foreach ((int i, BoneData bone) in data.Bones.Index())
            bones[i] = new(this, bone, bone.Parent < 0 ? null : bones[bone.Parent], poses, i);
        slotPoses = new SlotPose[data.Slots.Length];
        slots = [.. data.Slots.Select((slot, i) => new Slot(slot, i, bones[slot.Bone], slotPoses))];
        ResetSlots();
        Settle();
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Slot> Slots => slots;
    public Bone Root => bones[0];
    public string Skin { get; private set; } = SkeletonData.DefaultSkin;

    /// <summary>Applied above the root; -1 mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>For the renderer, which also keeps each slot's picture here once it has looked it up.</summary>
    internal Span<SlotPose> SlotPoses => slotPoses;

    internal ReadOnlySpan<BonePose> Poses => poses;

    public Bone? FindBone(string name) => Array.Find(bones, bone => bone.Name == name);

    public Slot? FindSlot(string name) => Array.Find(slots, slot => slot.Name == name);

    /// <summary>Puts on a skin; false, with nothing changed, when there is none of that name.</summary>
    public bool TrySetSkin(string name)
    {
        if (!Data.SkinNames.Contains(name))
            return false;
        Skin = name;
        Unposed();
        foreach (Slot slot in slots)
            Attach(slot, slot.AttachmentName);
        return true;
    }

    public void ResetBones()
    {
        Unposed();
        foreach (Bone bone in bones)
            bone.Reset();
    }

    public void ResetSlots()
    {
        Unposed();
        foreach (Slot slot in slots)
        {
            slot.Color = slot.Data.Color;
            Attach(slot, slot.Data.Attachment);
        }
    }

    /// <summary>Returns bones and slots to the setup pose.</summary>
    public void Reset()
    {
        ResetBones();
        ResetSlots();
    }

    /// <summary>Writes what an animation keys at a time; everything else stays as it is.</summary>
    public void Apply(SkeletonAnimation animation, float time)
    {
        AnimationSpans spans = animation.Spans;
        int span = spans.Find(time);
        ReadOnlySpan<KeyedChannel> channels = spans.Channels;
        if (ReferenceEquals(posedBy.Animation, animation) && spans.TryChanges(posedBy.Span, span, out ReadOnlySpan<int> changes))
        {
            foreach (int i in changes)
                Write(channels[i], time);
            if (span != posedBy.Span)
                Attach(animation, time);
        }
        else
        {
            foreach (ref readonly KeyedChannel keyed in channels)
                Write(keyed, time);
            Attach(animation, time);
        }

        posedBy = (animation, span);
    }

    /// <summary>Called by whatever else writes the pose, after which an animation must write all that it keys again.</summary>
    internal void Unposed() => posedBy = (null, -1);

    /// <summary>Works out where every bone is from the local poses.</summary>
    public void Settle(float extraScale = 1)
    {
        var aboveRoot = Matrix3x2.CreateScale(Scale * extraScale);
        bool aboveRootMoved = !settledUnder.Equals(aboveRoot);
        settledUnder = aboveRoot;
        Span<BonePose> all = poses;
        ReadOnlySpan<BoneData> bonesData = Data.Bones;
        for (int i = 0; i < all.Length; i++)
        {
            // The rig lists a parent before its children, so it has settled already.
            ref BonePose pose = ref all[i];
            int above = bonesData[i].Parent;
            if (above < 0)
            {
                pose.Settle(aboveRoot, aboveRootMoved, 1, isRoot: true);
            }
            else
            {
                ref BonePose parent = ref all[above];
                pose.Settle(parent.ToSkeleton, parent.Moved, parent.ShownOpacity, isRoot: false);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Write(in KeyedChannel keyed, float time)
    {
        (int target, Channel channel) = (keyed.Target, keyed.Channel);
        if (keyed.IsSlot)
            slotPoses[target].Color = slotPoses[target].Color.With(channel.Property, channel.At(time));
        else
            poses[target].Write(channel.Property, channel.At(time), Data.Bones[target].Setup);
    }

    private void Attach(SkeletonAnimation animation, float time)
    {
        foreach (AttachmentTrack track in animation.Attachments)
        {
            Slot slot = slots[track.Slot];
            string name = slot.Data.Attachment;
            foreach (Cue key in track.Keys)
                name = key.Time <= time ? key.Name : name;
            if (name != slot.AttachmentName)
                Attach(slot, name);
        }
    }

    private void Attach(Slot slot, string name) => slot.Show(name, Data.FindAttachment(Skin, slot.Index, name));
}
