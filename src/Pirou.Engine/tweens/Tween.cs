namespace Pirou.Engine;

/// <summary>
/// A change over time that dies with its target. This is a handle: the runner reuses a tween once it has ended, and a
/// handle to an earlier life then does nothing, so keeping one is always safe.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int generation;

    internal Tween(TweenState state) => (this.state, generation) = (state, state.Generation);

    public bool IsRunning => Live is { IsRunning: true };

    internal bool IsLasting => Live is { IsLasting: true };

    private TweenState? Live => state is not null && state.Generation == generation ? state : null;

    public Tween Eased(Ease newEase)
    {
        Live?.Ease = newEase;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Live?.Elapsed = -seconds;
        return this;
    }

    /// <summary>Sets what happens when the tween completes, which a killed one never does.</summary>
    public Tween Then(Action? action)
    {
        Live?.Completed = action;
        return this;
    }

    /// <summary>Spares it from <see cref="TweenRunner.KillAll"/>: for a move that would leave something unusable if it stopped half-way.</summary>
    public Tween Lasting()
    {
        Live?.IsLasting = true;
        return this;
    }

    public void Kill() => Live?.Kill();
}
