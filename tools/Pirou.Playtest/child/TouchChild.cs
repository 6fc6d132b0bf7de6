namespace Pirou.Playtest;

/// <summary>Plays the touch game by tapping its viruses in any order, and listens to what it is told.</summary>
public static class TouchChild
{
    /// <summary>The longest that a child is kept waiting between the last voice and the fade.</summary>
    private const float LongestEnding = 5;

    /// <summary>How far from a virus's middle a small finger lands, as a share of its width.</summary>
    private const float Clumsiness = 0.3f;

    /// <summary>From the touch scene, loaded or on its way, to the first frame of the counting scene.</summary>
    /// <returns>The seconds from the last voice's end to the start of the fade.</returns>
    public static float Play(HeadlessGame game)
    {
        int number = WaitUntilReady(game);
        int firstSound = game.Sounds.Count;
        List<int> totals = [];
        for (List<BoxCollider> left = GreyViruses(game); left.Count > 0; left = GreyViruses(game))
        {
            totals.Add(totals.LastOrDefault() + TapOne(game, Rng.Pick(left)));
            game.Wait(Rng.Range(0.05f, 0.4f));
        }

        game.Expect(totals.LastOrDefault() == number, $"the viruses to be worth {number}, not {totals.LastOrDefault()}");
        game.WaitUntil(() => !game.IsUncovered(), atMost: 10, "the fade after the last virus");

        PlayedSound lastVoice = ExpectVoices(game, game.Sounds[firstSound..], totals);
        float ending = (float)(game.App.Clock.Now - lastVoice.End);
        game.Expect(ending is > 0 and <= LongestEnding, $"the fade within {LongestEnding} s of the last voice, not {ending:0.00} s");
        game.WaitForScene(GlobalDefine.MORVEX123_COUNT, atMost: 2);
        game.ExpectNoTrouble();
        return ending;
    }

    /// <summary>Goes straight to a number, without the menu.</summary>
    public static void Open(HeadlessGame game, int number)
    {
        game.Open(GlobalDefine.MORVEX123_TOUCH, number);
        WaitUntilReady(game);
    }

    /// <summary>Steps until the number stands on the stage with its viruses, and returns it.</summary>
    public static int WaitUntilReady(HeadlessGame game)
    {
        game.WaitUntilOpen(GlobalDefine.MORVEX123_TOUCH);
        game.WaitUntil(() => GreyViruses(game).Count > 0, atMost: 2, "the viruses");
        game.Wait(0.6f);
        return game.Find<TouchCtrl>().NumberWillTouch;
    }

    /// <summary>The viruses that are still to be tapped, digit by digit from the left.</summary>
    public static List<BoxCollider> GreyViruses(HeadlessGame game) =>
        [.. game.App.Scenes.FindAll<TouchNumber>().SelectMany(digit => digit.Object.All<BoxCollider>()).Where(virus => virus.IsRunning)];

    /// <summary>Taps a virus, a little off its middle, and returns what it is worth.</summary>
    private static int TapOne(HeadlessGame game, BoxCollider virus)
    {
        int before = GreyViruses(game).Count;
        game.Tap(virus.Center + new Vector2(Rng.Range(-1f, 1), Rng.Range(-1f, 1)) * virus.Bounds.Width * Clumsiness);
        game.Expect(!virus.IsRunning && GreyViruses(game).Count == before - 1, $"the tap to turn '{virus.Object}' and no other virus");

        // The worth is read off the number as it is written, not taken from the game.
        float digitX = virus.Object.GetAbove<TouchNumber>()?.Object.Position.X ?? throw game.Failure("a virus is on no digit");
        return (int)Math.Pow(10, game.App.Scenes.FindAll<TouchNumber>().Count(other => other.Object.Position.X > digitX));
    }

    /// <summary>Each total, then the number rising, all in the stored language, and only then the final sound. Returns the last voice.</summary>
    private static PlayedSound ExpectVoices(HeadlessGame game, List<PlayedSound> heard, List<int> totals)
    {
        string language = UserCache_Pirou123_New.GetCurrentLanguage();
        string[] paths = [.. totals[..^1].Select(total => Voices.SeriesPath(language, total)), Voices.RisingPath(language, totals[^1])];
        List<PlayedSound> voices = heard.FindAll(sound => Voices.IsNumber(sound.Name));
        game.Expect(
            voices.Select(voice => voice.Clip).SequenceEqual(paths.Select(Assets.Clip)),
            $"to hear {string.Join(' ', totals)} in {language}, not {string.Join(' ', voices.Select(voice => voice.Name))}");

        string? final = ConfigManager_Pirou123_New.Instance.SoundConfigData?.FinalBotTouch;
        game.Expect(
            heard.FindAll(sound => sound.Name == final) is [var only] && only.Start >= voices[^1].End - game.FrameTime,
            "the final sound once, after the last voice");
        return voices[^1];
    }
}
