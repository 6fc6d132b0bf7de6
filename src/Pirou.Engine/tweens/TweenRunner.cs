namespace Pirou.Engine;

/// <summary>Runs tweens; where two write the same thing, the later one wins. Ended tweens are kept to be started again.</summary>
public sealed class TweenRunner
{
    private readonly List<TweenState> tweens = [];
    private readonly Spares<TweenState> spare = new();
    private readonly Logger log;

    internal TweenRunner(Logger log) => this.log = log;

    public int Count => tweens.Count(tween => tween.IsRunning);

    /// <summary>Tweens any value. It is read when the tween first moves, so a delayed tween starts from where things are then.</summary>
    /// <param name="write">Takes the starting value and the eased share of the change.</param>
    public Tween Start<T>(ScenePart target, float seconds, Func<T> read, Action<T, float> write)
        where T : struct
    {
        T? from = null;
        TweenState tween = Begin(target, seconds, TweenKind.Custom);
        tween.Apply = share =>
        {
            from ??= read();
            write(from.Value, share);
        };
        return new(tween);
    }

    public void KillAll()
    {
        foreach (TweenState tween in tweens)
        {
            if (!tween.IsLasting)
                tween.Kill();
        }
    }

    /// <summary>A common tween, which allocates nothing once the runner has had as many at once before.</summary>
    internal TweenState Begin(ScenePart target, float seconds, TweenKind kind)
    {
        TweenState tween = spare.Take(tweens);
        tween.Begin(target, seconds, kind);
        tweens.Add(tween);
        return tween;
    }

    internal void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            log.Guard((Tween: tweens[i], Seconds: seconds), static step => step.Tween.Advance(step.Seconds));

        // In order, since the later of two tweens on one thing wins.
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            TweenState tween = tweens[i];
            if (tween.IsRunning)
            {
                tweens[kept++] = tween;
            }
            else
            {
                tween.Release();
                spare.GiveBack(tween);
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
