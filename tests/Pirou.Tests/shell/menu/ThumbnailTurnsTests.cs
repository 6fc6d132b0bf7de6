namespace Pirou.Tests;

/// <summary>
/// The few thumbnails that take turns in the ring's frame and on the TVs must never show a story that has gone by.
/// </summary>
[Collection(nameof(ThumbnailTurnsTests))]
[CollectionDefinition(nameof(ThumbnailTurnsTests), DisableParallelization = true)]
public sealed class ThumbnailTurnsTests
{
    /// <summary>A thumbnail's sheet: the picture, a border, and its halved copies beside it.</summary>
    private const int ThumbnailSheetWidth = 821;

    private const int FlickFrames = 40, FlickDownFrames = 6, FlicksApart = 60;

    private readonly SheetGraphics device = new();
    private readonly Dictionary<int, Bitmap> pictures = [];

    [Fact]
    public void TheRingShowsOnlyTheCentredStoryThroughManyRenumbers()
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu, setup: new() { Graphics = device });
        MenuChild.ZoomIn(game);

        (int renumbers, int shown) = (0, 0);
        void Check()
        {
            foreach (nint sheet in device.DrawnOfWidth(game.App.DrawList, ThumbnailSheetWidth))
            {
                AssertShows(sheet, menu.m_nMainNumber);
                shown++;
            }
        }

        for (int flick = 0; flick < 30; flick++)
        {
            for (int frame = 0; frame <= FlickFrames; frame++)
            {
                int number = menu.m_nMainNumber;
                Flick(game, frame);
                renumbers += menu.m_nMainNumber == number ? 0 : 1;
                Check();
            }

            // Pictures are decoded on other threads, which a busy machine may hold back for many frames.
            StepUntil(game, () => menu.p_ScreenshotRenderer?.Sprite?.Texture.Prepare() == true, Check);
        }

        Assert.InRange(renumbers, 30, int.MaxValue);
        Assert.InRange(shown, 30, int.MaxValue);
    }

    [Fact]
    public void EachTvShowsOnlyItsOwnStoryWhileTheListScrolls()
    {
        using var game = new HeadlessGame(new() { Graphics = device });
        game.Open(GlobalDefine.MORVEX123_MENU_TV);
        TvChild.ScrollTo(game, 1);
        Sweep(game, frames: 300);

        for (int frame = 0; frame < FlicksApart * 10; frame++)
        {
            Flick(game, frame % FlicksApart);
            Assert.All(RunningTvs(game), tv => Assert.Equal($"STB_SCENE_{tv.index}", tv.imageContent.Sprite?.Texture.Name));
        }

        StepUntil(game, () => RunningTvs(game).All(tv => tv.imageContent.Sprite?.Texture.Prepare() == true), () => { });

        // Which TV a drawn sheet belongs to is the tree's business; that each is some TV's whole picture is checked here.
        nint[] drawn = [.. device.DrawnOfWidth(game.App.DrawList, ThumbnailSheetWidth)];
        Assert.NotEmpty(drawn);
        Assert.All(drawn, sheet => Assert.Contains(RunningTvs(game), tv => Shows(sheet, tv.index)));
    }

    private static EventClickTvPirou123_New[] RunningTvs(HeadlessGame game) =>
        [.. game.App.Scenes.FindAll<EventClickTvPirou123_New>().Where(tv => tv.IsRunning)];

    /// <summary>Steps, checking each frame, until the condition holds, giving the pictures' threads a moment before each.</summary>
    private static void StepUntil(HeadlessGame game, Func<bool> condition, Action check) => OtherThreads.WaitUntil(condition, () =>
    {
        game.Step();
        check();
    }, "The thumbnails");

    /// <summary>One frame of a quick leftward flick across the middle of the screen, after which the ring coasts and snaps.</summary>
    private static void Flick(HeadlessGame game, int frame)
    {
        Vector2 finger = Camera.View.Center + new Vector2(Camera.View.Width * (0.3f - 0.6f * Math.Min(frame, FlickDownFrames) / FlickDownFrames), 0);
        if (frame <= FlickDownFrames)
            game.Touch(frame == 0 ? TouchPhase.Began : frame < FlickDownFrames ? TouchPhase.Moved : TouchPhase.Ended, finger);
        game.Step();
    }

    /// <summary>Drags the list one way and back, letting it glide after each.</summary>
    private static void Sweep(HeadlessGame game, int frames)
    {
        Vector2 finger = Vector2.Zero;
        foreach (float leftwards in new[] { 40f, -40f })
        {
            game.Press(finger);
            game.Slide(finger, finger - new Vector2(leftwards * frames, 0), frames * game.FrameTime);
            finger -= new Vector2(leftwards * frames, 0);
            game.Release(finger);
            game.Wait(1);
        }
    }

    private void AssertShows(nint sheet, int story) => Assert.True(Shows(sheet, story), $"The thumbnail does not show story {story}.");

    /// <summary>Compares a few rows across the picture, enough to tell any two stories apart.</summary>
    private bool Shows(nint sheet, int story)
    {
        if (!pictures.TryGetValue(story, out Bitmap? picture))
            pictures[story] = picture = Png.Decode(StoryThumbnails.FileOf(story)!.ReadBytes());
        return new[] { 0, picture.Height / 3, picture.Height / 2, picture.Height - 1 }
            .All(y => device.Row(sheet, y, picture.Width).SequenceEqual(picture.Row(y)));
    }
}
