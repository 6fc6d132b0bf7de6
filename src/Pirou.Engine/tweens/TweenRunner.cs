namespace Pirou.Engine;

/// <summary>Runs tweens; where two write the same thing, the later one wins. Ended tweens are kept to be started again.</summary>
public sealed class TweenRunner
{
    private readonly List<TweenState> tweens = [];
    private readonly Stack<TweenState> spare = new();
    private readonly Logger log;
    private int made;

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
        TweenState tween = spare.Count > 0 ? spare.Pop() : Make();
        tween.Begin(target, seconds, kind);
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Makes room for the new record among the running and the spare too, so that no later frame grows either.</summary>
    private TweenState Make()
    {
        made++;
        tweens.EnsureCapacity(made);
        spare.EnsureCapacity(made);
        return new();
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
                spare.Push(tween);
            }
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
