namespace Pirou.Engine;

/// <summary>Animates a skeleton; a <see cref="SkeletonRenderer"/> draws it. It can be subscribed to before it has a skeleton.</summary>
public sealed class SkeletonPlayer : Component
{
    private readonly List<TrackEntry?> tracks = [];

    /// <summary>Each track's entry, kept while the track is empty, so that playing allocates nothing.</summary>
    private readonly List<TrackEntry> made = [];

    public SkeletonPlayer(SkeletonAsset? asset = null) => Asset = asset;

    /// <summary>Raised at the end of an animation, and of each lap of a looping one.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Raised with the name of each event that an animation passes.</summary>
    public event Action<string>? EventFired;

    /// <summary>Setting another gives a fresh skeleton in its setup pose, with nothing playing.</summary>
    public SkeletonAsset? Asset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Skeleton = value is null ? null : new(value.Data);
            tracks.Clear();
            Pose();
        }
    }

    public Skeleton? Skeleton { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Past the end of an animation that does not loop, its endless motions go on, so that the last pose still breathes.</summary>
    public bool IdlesAfterEnd { get; set; }

    /// <summary>What is on track 0.</summary>
    public TrackEntry? Current => tracks.Count > 0 ? tracks[0] : null;

    public string? AnimationName => Current?.Animation.Name;

    /// <summary>Set by the followers while they run.</summary>
    internal BoneFollowers? Followers { get; set; }

    /// <summary>Starts an animation from its beginning. Higher tracks are applied over lower ones.</summary>
    public TrackEntry Play(string animation, bool loop, int track = 0)
    {
        if (Skeleton?.Data.FindAnimation(animation) is not { } found)
            throw new ArgumentException($"The skeleton has no animation '{animation}'.", nameof(animation));
        while (tracks.Count <= track)
            tracks.Add(null);
        TrackEntry entry;
        if (track < made.Count)
        {
            entry = made[track];
            entry.Restart(found, loop);
        }
        else
        {
            entry = new TrackEntry(found, loop);
            while (made.Count < track)
                made.Add(new TrackEntry(found, loop));
            made.Add(entry);
        }

        tracks[track] = entry;

        // The frame may be past its animation step, and must not show the old pose.
        Pose();
        return entry;
    }

    /// <summary>Makes the entries of the first tracks ahead, so that the first play on one while things move allocates nothing.</summary>
    /// <returns>False while there is no skeleton yet.</returns>
    public bool ReserveTracks(int count)
    {
        if (Skeleton?.Data.Animations is not [SkeletonAnimation first, ..])
            return false;
        tracks.EnsureCapacity(count);
        while (made.Count < count)
            made.Add(new TrackEntry(first, loop: false));
        return true;
    }

    /// <summary>Empties one track, and applies the others afresh.</summary>
    public void ClearTrack(int track)
    {
        if (track < tracks.Count)
            tracks[track] = null;
        Pose();
    }

    /// <summary>Empties every track and leaves the pose as it is.</summary>
    public void ClearTracks() => tracks.Clear();

    protected internal override void KeepTextures()
    {
        IReadOnlyList<AtlasPage> pages = Asset?.Pages ?? [];
        for (int i = 0; i < pages.Count; i++)
            pages[i].Material.Texture?.Keep();
    }

    protected override void OnAnimate()
    {
        foreach (TrackEntry? entry in tracks)
            entry?.Playhead.Advance(Clock.Delta * TimeScale * entry.TimeScale);
        Pose();

        for (int track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is { } entry)
                RaiseEvents(entry, track);
        }
    }

    /// <summary>A listener may replace the entry, whose later events then no longer count.</summary>
    private void RaiseEvents(TrackEntry entry, int track)
    {
        while (track < tracks.Count && tracks[track] == entry && entry.Playhead.TryTake(out Cue? passed))
        {
            if (passed is { } cue)
                Log.Guard(cue.Name, EventFired);
            else
                Log.Guard(entry, Completed);
        }
    }

    private void Pose()
    {
        if (Skeleton is null || Asset is null)
            return;
        foreach (TrackEntry? entry in tracks)
        {
            if (entry != null)
                Skeleton.Apply(entry.Animation, IdlesAfterEnd && !entry.Loop ? entry.Time : entry.Playhead.PoseTime);
        }

        Followers?.Update();
        Skeleton.Settle(Asset.Scale);
    }
}
