namespace Pirou.Playtest;

/// <summary>A child in the story scene: it watches and listens, then picks a way on.</summary>
public static class StoryChild
{
    private const float LongestStory = 30;
    private const float PanelArrivalSeconds = 1;

    /// <summary>Watches the story that is opening until its sentence has been said and the direction panel is there.</summary>
    public static void Watch(HeadlessGame game, int number)
    {
        game.WaitForScene(GlobalDefine.MORVEX123_STORYBOARD);
        int firstSound = game.Sounds.Count;
        DirectionPanelController panel = game.Find<DirectionPanelController>();
        game.WaitUntil(() => panel.IsRunning, LongestStory, $"the end of story {number}");
        game.Expect(game.Find<StoryBoard>().m_nCurrentNumberPlayed == number, $"story {number}");
        PlayedSound sentence = ExpectHeard(game, number, firstSound);
        game.Wait(MathF.Max(sentence.Clip.Length, PanelArrivalSeconds));
    }

    /// <summary>On to the touch game of the next number.</summary>
    public static void Next(HeadlessGame game) => Press(game, "NextBtn", GlobalDefine.MORVEX123_TOUCH);

    /// <summary>On to the touch game of the number before.</summary>
    public static void Previous(HeadlessGame game) => Press(game, "PreviousBtn", GlobalDefine.MORVEX123_TOUCH);

    public static void Replay(HeadlessGame game) => Press(game, "ReplayBtn", GlobalDefine.MORVEX123_STORYBOARD);

    /// <summary>Checks that a story counted aloud, and returns the voice it ended on: its sentence, or outside English its rising voice.</summary>
    internal static PlayedSound ExpectHeard(HeadlessGame game, int number, int firstSound)
    {
        List<PlayedSound> heard = game.Sounds[firstSound..];
        int place = -1;
        foreach (int count in Counting(number))
        {
            place = heard.FindIndex(place + 1, sound => sound.Name == Voices.Series(count));
            game.Expect(place >= 0, $"story {number} to say {count} as it counts");
        }

        bool isEnglish = UserCache_Pirou123_New.GetCurrentLanguage() == nameof(ENumCollection.Language.English);
        string ending = isEnglish ? $"{number}" : Voices.Rising(number);
        game.Expect(heard.Exists(sound => sound.Name == ending), $"story {number} to end on the voice '{ending}'");
        return heard.FindLast(sound => sound.Name == ending);
    }

    /// <summary>By ones up to ten; above, by tens and then by ones.</summary>
    private static IEnumerable<int> Counting(int number) =>
        Enumerable.Range(1, number).Where(count => number <= 10 || count % 10 == 0 || count / 10 == number / 10);

    private static void Press(HeadlessGame game, string button, string leadsTo)
    {
        Scene story = game.App.Scenes.Active;
        game.Tap(button);
        game.WaitUntil(() => game.App.Scenes.Active != story, atMost: 5, $"{button} to lead on");
        game.Expect(game.SceneName == leadsTo, $"{button} to lead to {leadsTo}");
    }
}
