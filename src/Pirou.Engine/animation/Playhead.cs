namespace Pirou.Engine;

/// <summary>Runs through an animation and passes each cue and each end exactly once, however long a frame is.</summary>
/// <param name="cues">In order of time.</param>
internal sealed class Playhead(float length, Cue[] cues)
{
    private float length = length;
    private Cue[] cues = cues;
    private double time;
    private int lap;
    private int nextCue;

    public bool Loop { get; set; }

    /// <summary>Seconds played; it keeps growing past the end. Setting it skips whatever lies before the new time.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = value;
            lap = LapsBefore(value);
            for (nextCue = 0; nextCue < cues.Length && cues[nextCue].Time < PoseTime; nextCue++)
            {
            }
        }
    }

    /// <summary>The moment to show: the last one, once an animation that does not loop is over.</summary>
    public float PoseTime => (float)(Repeats ? time % length : Math.Min(time, length));

    private bool Repeats => Loop && length > 0;

    /// <summary>Goes back to the start without allocating.</summary>
    public void Rewind() => (time, lap, nextCue) = (0, 0, 0);

    /// <summary>Starts another animation from its beginning, as a new playhead would.</summary>
    public void Restart(float newLength, Cue[] newCues, bool loop)
    {
        (length, cues, Loop) = (newLength, newCues, loop);
        Rewind();
    }

    public void Advance(float seconds) => time += seconds;

    /// <summary>Takes the next thing that has been passed: a cue, or null for an end. Nothing is due until time has moved.</summary>
    public bool TryTake(out Cue? cue)
    {
        cue = null;
        if (time <= 0 || (lap > 0 && !Repeats))
            return false;

        double intoLap = time - (double)lap * length;
        if (nextCue < cues.Length && MathF.Min(cues[nextCue].Time, length) <= intoLap)
        {
            cue = cues[nextCue++];
            return true;
        }

        if (intoLap < length)
            return false;
        (lap, nextCue) = (lap + 1, 0);
        return true;
    }

    private int LapsBefore(float seconds)
    {
        if (seconds <= 0)
            return 0;
        if (Loop)
            return (int)(seconds / length);
        return seconds >= length ? 1 : 0;
    }
}
