namespace Pirou.Engine;

/// <summary>A change over time that dies with its target.</summary>
public sealed class Tween
{
    private readonly ScenePart target;
    private readonly float duration;
    private readonly Action<float> apply;
    private Ease ease = Ease.OutQuad;
    private Action? completed;
    private float elapsed;
    private bool hasEnded;

    internal Tween(ScenePart target, float duration, Action<float> apply) => (this.target, this.duration, this.apply) = (target, duration, apply);

    public bool IsRunning => !hasEnded && !target.IsDestroyed;

    internal bool IsLasting { get; private set; }

    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Sets what happens when the tween completes, which a killed one never does.</summary>
    public Tween Then(Action? action)
    {
        completed = action;
        return this;
    }

    /// <summary>Spares it from <see cref="TweenRunner.KillAll"/>: for a move that would leave something unusable if it stopped half-way.</summary>
    public Tween Lasting()
    {
        IsLasting = true;
        return this;
    }

    public void Kill() => hasEnded = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (!IsRunning || elapsed < 0)
            return;

        // Ended until proven otherwise, so a tween that throws does so only once.
        hasEnded = true;
        apply(ease.At(duration > 0 ? elapsed / duration : 1));
        hasEnded = elapsed >= duration;
        if (hasEnded)
            completed?.Invoke();
    }
}
