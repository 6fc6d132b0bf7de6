namespace Pirou.Engine;

/// <summary>Runs tweens; where two write the same thing, the later one wins.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly Logger log;

    internal TweenRunner(Logger log) => this.log = log;

    public int Count => tweens.Count(tween => tween.IsRunning);

    /// <summary>Tweens any value. It is read when the tween first moves, so a delayed tween starts from where things are then.</summary>
    /// <param name="write">Takes the starting value and the eased share of the change.</param>
    public Tween Start<T>(ScenePart target, float seconds, Func<T> read, Action<T, float> write)
        where T : struct
    {
        T? from = null;
        var tween = new Tween(target, seconds, share =>
        {
            from ??= read();
            write(from.Value, share);
        });
        tweens.Add(tween);
        return tween;
    }

    public void KillAll() => tweens.FindAll(tween => !tween.IsLasting).ForEach(tween => tween.Kill());

    internal void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            log.Guard((Tween: tweens[i], Seconds: seconds), static step => step.Tween.Advance(step.Seconds));
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
