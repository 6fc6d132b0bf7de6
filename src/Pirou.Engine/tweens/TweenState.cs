namespace Pirou.Engine;

/// <summary>The runner's record of a tween, reused once it has ended; <see cref="Generation"/> tells its lives apart.</summary>
internal sealed class TweenState
{
    public ScenePart Target { get; private set; } = null!;
    public int Generation { get; private set; }
    public Ease Ease { get; set; }
    public Action? Completed { get; set; }
    public bool IsLasting { get; set; }
    public float Elapsed { get; set; }
    public bool IsRunning => !hasEnded && !Target.IsDestroyed;

    public TweenKind Kind { get; private set; }
    public Vector4 To { get; set; }

    /// <summary>For a custom tween: takes the eased share.</summary>
    public Action<float>? Apply { get; set; }

    /// <summary>For a punch: how many swings, and how far each swings back.</summary>
    public (int Swings, float Elasticity) Punch { get; set; }

    private float duration;
    private bool hasEnded;
    private bool hasFrom;
    private Vector4 from;

    /// <summary>Begins a new life, exactly as a new tween would.</summary>
    public void Begin(ScenePart target, float seconds, TweenKind kind)
    {
        Generation++;
        (Target, duration, Kind) = (target, seconds, kind);
        (Ease, Completed, IsLasting, Elapsed, hasEnded, hasFrom) = (Ease.OutQuad, null, false, 0, false, false);
        (Apply, To, Punch) = (null, default, default);
    }

    public void Kill() => hasEnded = true;

    /// <summary>Lets go of what it held, so that a finished tween keeps nothing alive.</summary>
    public void Release() => (Completed, Apply) = (null, null);

    public void Advance(float seconds)
    {
        Elapsed += seconds;
        if (!IsRunning || Elapsed < 0)
            return;

        // Ended until proven otherwise, so a tween that throws does so only once.
        hasEnded = true;
        if (!hasFrom && Kind != TweenKind.Custom)
            (from, hasFrom) = (TweenWrites.Read(this), true);
        float share = Ease.At(duration > 0 ? Elapsed / duration : 1);
        if (Kind == TweenKind.Custom)
            Apply?.Invoke(share);
        else
            TweenWrites.Write(this, from, share);
        hasEnded = Elapsed >= duration;
        if (hasEnded)
            Completed?.Invoke();
    }
}
