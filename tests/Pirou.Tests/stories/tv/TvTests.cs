/*
 * Plays the television part of the game headlessly: the menu where a set is picked, the screen
 * that runs one storyboard after another, and the countdown between them. xUnit builds a new
 * instance for each test, so each gets its own HeadlessGame, which Dispose ends. The number of the
 * playing story is static, however, so OpenScreen sets it before it opens the scene. Running
 * stories are found by their name among the active scene's top objects.
 */
namespace Pirou.Tests;

public sealed class TvTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static int Cursor => MenuTvManagerPirou123_New.CurrentPlayingStbNumber;

    /// <summary>
    /// Searched afresh at each read, so two reads in one test can give different objects; keep the
    /// element itself when its identity matters.
    /// </summary>
    private SceneObject[] Stories =>
        [.. game.App.Scenes.Active.TopObjects.Where(top => top.Name.StartsWith("Storyboard_", StringComparison.Ordinal))];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runs three stories past the full round: with played at 99 the number is 100, with 100 it is
    /// 1 again. The list then holds stories 2 and 3 of both rounds, at indices 1 and 2 and at the
    /// last two places, and equal object counts and texture bytes there show that a whole round
    /// leaves nothing behind.
    /// </summary>
    [Fact]
    public void TheTvPlaysAllHundredAndWrapsWithoutPilingUp()
    {
        game.FrameTime = 1 / 15f;
        WaitingScreen waiting = OpenScreen(1);
        List<(int Objects, long Textures)> afterStory = [];
        for (int played = 0; played < StoryPlayer.StoryCount + 3; played++)
        {
            TvChild.Watch(game, played % StoryPlayer.StoryCount + 1);
            game.Wait(1);
            Assert.Equal($"STB_SCENE_{Cursor}", waiting.imgRenderer?.Sprite?.Name);
            afterStory.Add((game.App.Scenes.Objects.Count(), game.App.Assets.TextureBytes));
        }

        // The first story still shares the memory with the opening transition.
        Assert.Equal(afterStory[1..3], afterStory[^2..]);
        // The limit is 80 MiB, and the first entry is skipped for the reason given above.
        Assert.InRange(afterStory.Skip(1).Max(each => each.Textures), 0, 80 << 20);
        game.ExpectNoTrouble();
    }

    /// <summary>
    /// Reads the story data without playing anything: in the first animation of each row's rig, no
    /// event named "audio..." may fall within the first 1/15 s, about 0.067 s. A shorter frame
    /// covers less time, so the longest one is the strictest case.
    /// </summary>
    [Fact]
    public void NoStoryStartsASoundInTheFrameBeforeTheTvHidesIt()
    {
        const float LongestFrame = 1 / 15f;
        Assert.All(StoryData.Rows(), row => Assert.DoesNotContain(Assets.Rig(row.Rig).Data.Animations[0].Events,
            cue => cue.Time <= LongestFrame && cue.Name.StartsWith("audio", StringComparison.Ordinal)));
    }

    [Fact]
    public void MashedButtonsLeaveExactlyOneStory()
    {
        WaitingScreen waiting = OpenScreen(99);
        Action[] buttons = [waiting.manager.ReplaySTB, waiting.OnClickPrevious, waiting.OnClickNext];
        // The fixed seed repeats the same presses on each run, so a failing round can be replayed.
        var random = new Random(8);
        // Checked at every step, so two stories that overlap for one frame fail the test even if
        // one of them is gone by the end of the round.
        game.Stepped += () => Assert.True(Stories.Length <= 1);
        for (int round = 0; round < 90; round++)
        {
            // Mashing starts while a story plays, during its sentence, or anywhere in the countdown.
            if (round % 3 > 0)
                RushUntil(round % 3 == 1 ? waiting.dimScreen : waiting.content);
            // Next excludes its upper bound: up to 139 frames pass once the countdown shows,
            // otherwise up to 19. Zero is possible too, which puts the press on the very frame
            // that was waited for.
            game.Step(random.Next(round % 3 == 2 ? 140 : 20));
            for (int presses = random.Next(1, 8); presses > 0; presses--)
            {
                buttons[random.Next(buttons.Length)]();
                game.Step(random.Next(9));
            }

            // Once the presses settle, one story must exist, and either it or the countdown must
            // be visible; a blank screen fails.
            game.Wait(0.4f);
            Assert.True(Assert.Single(Stories).IsShown || waiting.content is { IsShown: true });
        }

        // The buttons are still pressed while the screen closes, and only until it is gone, since
        // they belong to it. No press may bring back a story or keep the menu from opening.
        waiting.manager.OnClickBackScreenMenu();
        for (int frames = 0; frames < 120 && waiting.Exists(); frames++)
        {
            buttons[random.Next(buttons.Length)]();
            game.Step();
        }

        game.WaitUntilOpen(GlobalDefine.MORVEX123_MENU_TV);
        Assert.Empty(Stories);
        game.ExpectNoTrouble();
    }

    [Fact]
    public void NextCutsTheCountdownShortAndAMissingStoryOrSentenceLeadsOn()
    {
        WaitingScreen waiting = OpenScreen(0);
        // Story 0 has nothing to play and its sentence is null, so the countdown has to appear
        // within a second and announce story 1.
        waiting.manager.p_SentenceVoiceList = [null];
        game.WaitUntil(() => waiting.content is { IsShown: true }, atMost: 1);
        Assert.Equal("1", waiting.tmpro?.Text);

        // More than half of the countdown is left at this point, so content that hides within 0.2
        // s of the tap was hidden by the tap and not by time running out.
        game.WaitUntil(() => game.IsUncovered() && waiting.ShareLeft is > 0.5f and < 0.75f);
        game.Tap("NextBtn");
        game.WaitUntil(() => waiting.content is { IsShown: false }, atMost: 0.2f);

        // Now the list has a place for each story but no clip in any, so the countdown must follow
        // the dimming almost at once.
        waiting.manager.p_SentenceVoiceList = new AudioClip?[StoryPlayer.StoryCount];
        waiting.manager.ReplaySTB();
        RushUntil(waiting.dimScreen);
        game.WaitUntil(() => waiting.content is { IsShown: true }, atMost: 0.05f);
    }

    [Fact]
    public void TheMenuLoopsHoldsFewThumbnailsAndRemembersTheChosenTv()
    {
        game.Open(GlobalDefine.MORVEX123_MENU_TV);
        TvChild.ScrollTo(game, 1);
        long atFirst = game.App.Assets.TextureBytes;
        // The order jumps far in both directions, and each set must show its own picture by the
        // time the scroll ends. Memory may then be at most 6 MiB above what the first view took.
        foreach (int story in (int[])[70, 37, 1, 64])
            Assert.EndsWith($"_{story}", TvChild.ScrollTo(game, story).Need<EventClickTvPirou123_New>().imageContent.Sprite?.Texture.Name);
        Assert.InRange(game.App.Assets.TextureBytes, 0, atFirst + (6 << 20));

        game.Tap("Tv64");
        // A second choice made before the screen opens must be ignored, so the cursor stays at 64.
        game.Find("Tv63").Need<EventClickTvPirou123_New>().OnClickTv(63);
        game.WaitUntilOpen(GlobalDefine.MORVEX123_SCREEN_TV);
        Assert.Equal(64, Cursor);

        TvChild.Back(game);
        Assert.True(Camera.View.Contains(game.Find("Tv64").Position.XY));
        MenuTvManagerPirou123_New menu = game.Find<MenuTvManagerPirou123_New>();
        // Single throws unless exactly one label wears the outline font, so this also proves that
        // no other number is marked as chosen.
        Assert.Equal("64", menu.texts.Single(label => label.Font == menu.outlineFont).Text);
        TvChild.Choose(game, 9);
        TvChild.Watch(game, 9);
        game.ExpectNoTrouble();
    }

    [Fact]
    public void ATvWithoutItsFileLoadsItAgainThroughTheBundleLoader()
    {
        game.Open(GlobalDefine.MORVEX123_MENU_TV);
        var tv = TvChild.ScrollTo(game, 37).Need<EventClickTvPirou123_New>();
        string found = tv.imgAsset!.Name;
        // The list holds the methods and not their routines, so each routine is started only after
        // the picture has been cleared again.
        foreach (Func<Routine> load in (Func<Routine>[])[tv.CheckImageChange, tv.LoadTVImageAsset])
        {
            tv.imgAsset = null;
            Scheduler.Run(load(), owner: tv);
            game.Wait(0.2f);
            Assert.Equal(found, tv.imgAsset?.Name);
        }

        Assert.EndsWith("_37", tv.imageContent.Sprite?.Texture.Name);
    }

    [Fact]
    public void ATvWhoseVoiceIsMissingOpensAtOnce()
    {
        game.Open(GlobalDefine.MORVEX123_MENU_TV);
        SceneObject tv = TvChild.ScrollTo(game, 2);
        // The clip is taken away before the tap, because the choice would otherwise wait for the
        // voice; without it the screen must come within a second.
        AudioManager.Instance.RemoveAudioClip(Clips.SeriesVoice(2));
        game.Tap(tv);
        game.WaitForScene(GlobalDefine.MORVEX123_SCREEN_TV, atMost: 1);
        Assert.Equal(2, Cursor);
    }

    [Fact]
    public void TheNextStoryCanBeAskedForAtOnceOrAfterACountdown()
    {
        WaitingScreen waiting = OpenScreen(100);
        game.Wait(0.5f);
        waiting.ShowNextSTB();
        game.Wait(0.5f);
        Assert.Equal((1, "Storyboard_1(Clone)"), (Cursor, Assert.Single(Stories).Name));

        // As at a story's end: the ring around the play button runs out with the countdown, and then the next story plays.
        SceneObject first = Stories[0];
        const float Countdown = PlayStoryboardManager.CountdownSeconds;
        double started = game.App.Clock.Now;
        waiting.ShowScreen(Countdown);
        UiImage ring = game.Find("Ring").Need<UiImage>();
        foreach (float share in (float[])[0.25f, 0.5f, 0.75f, 0.95f])
        {
            // At share 0.25 the wait ends when 0.75 or less is left, and a quarter of the
            // countdown must have passed, give or take 2.5 frames. The first story has to stay the
            // same object all the while.
            game.WaitUntil(() => waiting.ShareLeft <= 1 - share, atMost: Countdown);
            Assert.Equal(share * Countdown, game.App.Clock.Now - started, tolerance: 2.5 * game.FrameTime);
            Assert.Equal(waiting.ShareLeft, ring.FillAmount, tolerance: 0.02f);
            Assert.Same(first, Assert.Single(Stories));
            Assert.True(waiting.content is { IsShown: true });
        }

        // The last share leaves 5 % of the countdown to run, so a tenth of it plus 0.3 s is enough
        // for the change of story.
        game.WaitUntil(() => waiting.content is { IsShown: false }, atMost: 0.1f * Countdown + 0.3f);
        Assert.Equal(2, Cursor);
        Assert.Equal("Storyboard_2(Clone)", Assert.Single(Stories).Name);
        Assert.True(Stories[0].IsShown);
    }

    private WaitingScreen OpenScreen(int story)
    {
        MenuTvManagerPirou123_New.CurrentPlayingStbNumber = story;
        game.Open(GlobalDefine.MORVEX123_SCREEN_TV);
        return game.Find<WaitingScreen>();
    }

    /// <summary>Hurries the stories along until something shows.</summary>
    private void RushUntil(SceneObject? shown) => game.WaitUntil(() =>
    {
        // Set again at each poll, because a story that replaces another is a new object with its
        // own speed, and there may be none for a moment. A null target never counts as shown, so
        // the wait then runs out.
        Stories.FirstOrDefault()?.Need<SkeletonPlayer>().TimeScale = 60;
        return shown is { IsShown: true };
    });
}
