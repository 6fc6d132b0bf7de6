namespace Pirou.Playtest;

/// <summary>What the game holds. Taken in the same state after every round, it must not grow.</summary>
internal sealed record Census(int Objects, int Routines, int Tweens, int Sounds, long TextureBytes, long HeapBytes)
{
    /// <summary>Room for the asset caches, which fill up to a fixed size as more numbers and languages are met.</summary>
    private const long HeapAllowance = 12 << 20;

    /// <summary>Room for what comes and goes by itself in a resting menu, such as a blink or a chirp.</summary>
    private const int Flicker = 2;

    /// <summary>Goes from a story's end to the menu, and there to the number 1.</summary>
    public static Census Take(HeadlessGame game)
    {
        Road.BackToMenu(game);
        MenuChild.BringToCentre(game, 1);
        Assets.ReleaseUnused();
        game.Wait(2);
        game.Sounds.Clear();
        return new(Scenes.Objects.Count(), Scheduler.Count, Services.Tweens.Count, Mixer.Playing.Count(),
            Assets.TextureBytes, GC.GetTotalMemory(forceFullCollection: true));
    }

    public bool HasGrownFrom(Census first) =>
        Objects > first.Objects || TextureBytes > first.TextureBytes || HeapBytes > first.HeapBytes + HeapAllowance
        || Routines > first.Routines + Flicker || Tweens > first.Tweens + Flicker || Sounds > first.Sounds + Flicker;

    public override string ToString() =>
        $"{Objects} objects, {Routines} routines, {Tweens} tweens, {Sounds} sounds, "
        + $"{TextureBytes >> 20} MiB of textures, {HeapBytes >> 20} MiB of heap";
}
