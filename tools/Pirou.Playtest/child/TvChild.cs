namespace Pirou.Playtest;

/// <summary>A child in front of the TVs.</summary>
public static class TvChild
{
    private const float LongestStory = 30;
    private const int MostDrags = 20;

    /// <summary>In the TV menu, scrolls to a story's TV and taps it; returns when the TV screen has loaded.</summary>
    public static void Choose(HeadlessGame game, int story)
    {
        SceneObject tv = ScrollTo(game, story);
        int firstSound = game.Sounds.Count;
        game.Tap(tv);
        game.WaitForScene(GlobalDefine.MORVEX123_SCREEN_TV, atMost: 5);
        game.Expect(game.Sounds[firstSound..].Exists(sound => sound.Name == Voices.Series(story)), $"TV {story} to say its number");
    }

    /// <summary>Drags the list the shorter way round until a story's TV stands still in view.</summary>
    public static SceneObject ScrollTo(HeadlessGame game, int story)
    {
        game.WaitUntilOpen(GlobalDefine.MORVEX123_MENU_TV);
        game.WaitUntil(() => LoadingTexture.Instance?.IsLoadingComplete != false);
        SceneObject tv = game.App.Scenes.FindAll<EventClickTvPirou123_New>().Single(each => each.index == story).Object;
        float reach = Camera.View.Width * 0.4f;
        for (int drags = 0; MathF.Abs(tv.Position.X) > reach; drags++)
        {
            game.Expect(drags < MostDrags, $"TV {story} to come into view");
            var from = new Vector2(Math.Clamp(tv.Position.X / 2, -reach, reach), 0);
            game.Press(from);
            game.Slide(from, -from, 0.25f);

            // Held still before letting go, the list does not glide on.
            game.Wait(0.4f);
            game.Release(-from);
        }

        return tv;
    }

    /// <summary>Watches the story that is starting, or that the waiting screen announces, until the waiting screen follows it.</summary>
    public static void Watch(HeadlessGame game, int story)
    {
        int firstSound = game.Sounds.Count;
        WaitingScreen waiting = game.Find<WaitingScreen>();
        game.WaitUntil(() => waiting.content is { IsShown: false }, atMost: 5, "the countdown to end");
        game.WaitUntil(() => waiting.content is { IsShown: true }, LongestStory, $"the end of story {story}");
        game.Expect(waiting.manager.m_nCurrentNumberPlayed == story, $"story {story} on the TV");
        StoryChild.ExpectHeard(game, story, firstSound);
    }

    /// <summary>From a story or the waiting screen back to the TV menu.</summary>
    public static void Back(HeadlessGame game)
    {
        game.Tap(game.Find<WaitingScreen>().content is { IsShown: true } ? "BackTvBtn" : "BackBtn");
        game.WaitUntilOpen(GlobalDefine.MORVEX123_MENU_TV, atMost: 5);
    }
}
