/*
 * Plays the start of the game in a headless run, from the logo through the intro to the menu. Each
 * test builds its own HeadlessGame, steps or waits through simulated time, and judges the outcome
 * by scene names, sounds and elapsed seconds. The tests cover an untouched run, the sound across
 * the scene change, double taps and the play button.
 */
using static Pirou.Game.GlobalDefine;

namespace Pirou.Tests;

public class StartUpTests
{
    private static readonly Vector2 Sky = new(0, 300);

    [Fact]
    public void LeftAloneTheGameGoesFromTheLogoThroughAnUnbrokenShowToTheMenu()
    {
        using var game = new HeadlessGame(new() { FirstScene = GameCatalog.LogoScene });
        // Set to true first, so that the later check for false shows that start-up cleared it.
        UserCache_Pirou123_New.SetMenuZoomInStatus(true);
        game.WaitForScene(MORVEX123_NEW_INTRO, atMost: 4);
        Assert.False(UserCache_Pirou123_New.GetMenuZoomInStatus());

        List<SkeletonPlayer> acts = game.Find<IntroController_Pirou123_New>().m_IntroSkeletonAnimList;
        float showSeconds = acts.Sum(act => act.Current?.Animation.Duration ?? 0), seconds = 0;
        Assert.InRange(showSeconds, 6, 10);
        // Seconds add up until input is switched off. In every frame before that exactly one act
        // may run, so both a gap and an overlap between acts fail.
        for (; Input.EventsEnabled; seconds += game.FrameTime)
        {
            Assert.Single(acts, act => act.IsRunning);
            game.Step();
        }

        Assert.InRange(seconds - showSeconds, 1, 1.2f);
        Assert.Equal(["S2-1", "S2-2", "S2-3"], game.Sounds.Select(sound => sound.Name).Where(Voices.IsSeries));
        game.WaitUntilOpen(MORVEX123_MENU_100);
        game.ExpectNoTrouble();
    }

    /// <summary>Heard as the device hears it, a frame at a time, from the logo's first sound to well into the intro.</summary>
    [Fact]
    public void TheLogosSoundCarriesTheChildIntoTheIntroWithoutASilence()
    {
        const float Silent = 0.003f, LongestLull = 0.1f;
        using var game = new HeadlessGame(new() { FirstScene = GameCatalog.LogoScene });
        Mixer.IsHeard = true;
        List<float> heard = [];
        // Holds exactly one frame of samples, so rendering once per step keeps the sound in pace
        // with the game.
        float[] frame = new float[(int)(SoundMixer.SampleRate * game.FrameTime)];
        game.Stepped += () =>
        {
            Mixer.Render(frame);
            heard.AddRange(frame);
        };
        game.WaitForScene(MORVEX123_NEW_INTRO, atMost: 4);
        game.Wait(1);

        int first = heard.FindIndex(sample => MathF.Abs(sample) > Silent), lull = 0, longest = 0;
        // The lull grows with each quiet sample and drops to 0 at a loud one: loud, quiet, quiet,
        // loud gives 0, 1, 2, 0 and a longest of 2.
        foreach (float sample in heard.Skip(first))
            longest = Math.Max(longest, lull = MathF.Abs(sample) > Silent ? 0 : lull + 1);
        Assert.InRange((float)longest / SoundMixer.SampleRate, 0, LongestLull);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.35f, false)]
    public void OnlyAQuickSecondTapLeadsOnASecondLater(float pause, bool leaves)
    {
        using var game = new HeadlessGame(new() { FirstScene = MORVEX123_NEW_INTRO });
        game.Wait(2);
        game.Tap(Sky);
        game.Wait(pause);
        game.Tap(Sky);
        game.Wait(0.5f);
        // This tap comes 0.5 s after the second, and must not bring about a departure in the slow
        // case either.
        game.Tap(Sky);
        game.Wait(0.3f);
        // 0.8 s after the second tap the intro is still uncovered; the scene is compared at 1.6 s.
        Assert.True(game.IsUncovered());
        game.Wait(0.8f);
        Assert.Equal(leaves ? MORVEX123_MENU_100 : MORVEX123_NEW_INTRO, game.SceneName);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.9f)]
    [InlineData(10.5f)]
    public void PlayLeadsOnAtOnceAndLeavesNothingBehindThatLeadsOnAgain(float after)
    {
        using var game = new HeadlessGame(new() { FirstScene = MORVEX123_NEW_INTRO });
        int menus = 0;
        // Subscribed once the intro is the first scene, this counts each later load of the menu.
        Scenes.SceneLoaded += scene => menus += scene.Name == MORVEX123_MENU_100 ? 1 : 0;
        game.Wait(after);

        // The second tap makes it a double tap too, whose routine must end with the intro.
        Vector2 play = game.Find("PlayBtn").Position.XY;
        game.Tap(play);
        game.Tap(play);
        game.WaitUntilOpen(MORVEX123_MENU_100, atMost: 1.2f);
        // Gives a routine left over from the intro time to load the menu again, which would make
        // the count 2.
        game.Wait(2);
        Assert.Equal(1, menus);
    }
}
