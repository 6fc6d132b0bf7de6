namespace Pirou.Engine;

/// <summary>Game time. It moves only when the host steps the app.</summary>
public sealed class GameClock
{
    public const float FixedDelta = 0.02f;

    /// <summary>Much motion closes a share of a gap in proportion to the frame time, and would overshoot in a longer frame.</summary>
    public const float MaxDelta = 1 / 15f;

    private const float Smoothing = 0.2f;

    private float owedToFixedSteps;

    /// <summary>Seconds since the previous frame.</summary>
    public float Delta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; }

    /// <summary>Seconds since the app started.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, MaxDelta);
        SmoothDelta = Frame == 0 ? Delta : float.Lerp(SmoothDelta, Delta, Smoothing);
        Now += Delta;
        owedToFixedSteps += Delta;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (owedToFixedSteps < FixedDelta)
            return false;
        owedToFixedSteps -= FixedDelta;
        return true;
    }
}
