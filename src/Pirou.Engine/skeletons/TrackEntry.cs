namespace Pirou.Engine;

/// <summary>One animation playing on a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(SkeletonAnimation animation, bool loop) =>
        (Animation, Playhead) = (animation, new(animation.Duration, animation.Events) { Loop = loop });

    public SkeletonAnimation Animation { get; }
    public bool Loop => Playhead.Loop;
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds played; it keeps growing past the end.</summary>
    public float Time
    {
        get => Playhead.Time;
        set => Playhead.Time = value;
    }

    internal Playhead Playhead { get; }
}
