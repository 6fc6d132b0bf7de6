/*
 * Tries out the celebration effects, the relays that turn animation events into sounds, and the
 * manager that hands out places for effects. The timing tests get a list from Beginnings before
 * they let time pass, and it fills while the game runs. The relay tests put a controller on a
 * small puppet with one named sound and read what was played.
 */
namespace Pirou.Tests;

public class EffectTests
{
    /// <summary>
    /// Without a pause the firework bursts once and is done; with a pause of 1 it bursts three
    /// times within the five seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    public void FireworksBurstAfterTheirDelayAndRepeatOnlyWithAPause(float pause, int expected)
    {
        using var game = new HeadlessGame();
        Animator firework = Celebration.Fireworks(Vector2.Zero, Vector2.One, delay: 0.5f, pause).Spawn().All<Animator>().Last();
        List<double> bursts = Beginnings(game, () => firework.StateName == "Burst");
        game.Wait(5);
        Assert.Equal(expected, bursts.Count);
        Assert.Equal(0.5, bursts[0], tolerance: 0.06);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AStarTwinklesAfterItsDelayAndThenOnceAPeriod(float delay)
    {
        using var game = new HeadlessGame();
        SceneObject star = Celebration.Twinkle(Vector2.Zero, size: 2, delay, pause: 1.2f).Spawn();
        // The star counts as twinkling while its scale is above zero, so each growth from nothing
        // is one beginning.
        List<double> twinkles = Beginnings(game, () => star.LocalScale.X > 0);
        game.Wait(delay + 5);
        // Beginnings come 2 seconds apart although the pause is 1.2. With a delay of 1 the wait
        // lasts 6 seconds and sees 1, 3 and 5; the next would come at 7. The tolerance allows for
        // times being taken only once a frame.
        Assert.Equal([delay, delay + 2, delay + 4], twinkles, (wanted, seen) => Math.Abs(wanted - seen) < 0.08);
    }

    /// <summary>
    /// The case of the prefix does not matter. LOOP makes the sound loop, an unknown ending still
    /// plays but is reported, and a volume event or a bare prefix plays nothing.
    /// </summary>
    [Theory]
    [InlineData("Audio_Pop", true, false, false)]
    [InlineData("audio_Pop_LOOP_x", true, true, false)]
    [InlineData("audio_Pop_once", true, false, true)]
    [InlineData("audiovol_Pop_0.5", false, false, false)]
    [InlineData("audio", false, false, false)]
    public void ARelayPlaysWhatAnEventNames(string eventName, bool plays, bool loops, bool complains)
    {
        using var game = new HeadlessGame();
        SceneObject decoration = Puppet.Make(Parts.NamedSounds("Pop")).With(new ThunderController()).Spawn();
        game.Step();
        decoration.Need<ThunderController>().ProcessSpineEvent(eventName);
        Assert.Equal((plays, loops), (game.Sounds.Count == 1, decoration.Need<SoundSource>().Loop));
        Assert.Equal(complains ? ["[Touch] Error - Incorrect audio event format! Pop"] : [], game.Lines.Select(line => line.Text));
    }

    /// <summary>
    /// The number's decoration depends on its renderer being enabled, while the thunder sounds
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(typeof(NumberDecorController), true, 1)]
    [InlineData(typeof(NumberDecorController), false, 0)]
    [InlineData(typeof(ThunderController), false, 1)]
    public void OnlyADecorationFallsSilentWhileItIsNotDrawn(Type relay, bool drawn, int sounds)
    {
        using var game = new HeadlessGame();
        // The renderer is switched before the first frame, so the event arrives with it already in
        // that state.
        Puppet.Make(Parts.NamedSounds("Pop")).With((Component?)Activator.CreateInstance(relay)).Spawn().Need<SkeletonRenderer>().Enabled = drawn;
        game.Wait(0.5f);
        Assert.Equal(sounds, game.Sounds.Count);
    }

    /// <summary>Fills, as the game runs, with the seconds from now at which something becomes true.</summary>
    private static List<double> Beginnings(HeadlessGame game, Func<bool> holds)
    {
        (List<double> times, double start, bool held) = ([], Clock.Now, false);
        // Only a change from false to true is noted. Since held starts out false, something true
        // from the first step counts as beginning there, as a star without delay needs.
        game.Stepped += () =>
        {
            if (holds() && !held)
                times.Add(Clock.Now - start);
            held = holds();
        };
        return times;
    }

    [Fact]
    public void EffectPlacesFillTheRectangleBetweenTheFirstManagersMarkers()
    {
        using var game = new HeadlessGame();
        var first = new EffectFireWorkSpriteManager
        {
            p_ListPosEffect = [new SceneObject("TopLeft").At(-100, 50).Spawn(), new SceneObject("BottomRight").At(300, -20).Spawn()],
        };
        new SceneObject("Places", first).Spawn();
        new SceneObject("Later", new EffectFireWorkSpriteManager()).Spawn();
        // A manager that comes later must not replace the one already in charge.
        Assert.Same(first, EffectFireWorkSpriteManager.ST_Instance);

        // Spread evenly over a width of 400 and a height of 70, 500 places will almost surely come
        // close to all four edges, so the checks catch a range that is too narrow as well as one
        // too wide.
        Vector2[] places = [.. Enumerable.Range(0, 500).Select(_ => first.GetPositionRandom())];
        Assert.InRange(places.Min(place => place.X), -100, -95);
        Assert.InRange(places.Max(place => place.X), 295, 300);
        Assert.InRange(places.Min(place => place.Y), -20, -19);
        Assert.InRange(places.Max(place => place.Y), 49, 50);

        first.Object.DestroyNow();
        // Destroying the first manager clears the shared instance and its markers; the later one
        // does not move up, though it still exists.
        Assert.Equal((null, null), (EffectFireWorkSpriteManager.ST_Instance, first.p_ListPosEffect));
    }
}
