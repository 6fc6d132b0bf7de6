namespace Pirou.Engine;

/// <summary>One animation playing on a track. Each track keeps its entry, and playing on it again restarts that entry.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(SkeletonAnimation animation, bool loop) =>
        (Animation, Playhead) = (animation, new(animation.Duration, animation.Events) { Loop = loop });

    public SkeletonAnimation Animation { get; private set; }
    public bool Loop => Playhead.Loop;
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds played; it keeps growing past the end.</summary>
    public float Time
    {
        get => Playhead.Time;
        set => Playhead.Time = value;
    }

    internal Playhead Playhead { get; }

    /// <summary>Exactly as a new entry for the animation would be.</summary>
    internal void Restart(SkeletonAnimation animation, bool loop)
    {
        Animation = animation;
        TimeScale = 1;
        Playhead.Restart(animation.Duration, animation.Events, loop);
    }
}
