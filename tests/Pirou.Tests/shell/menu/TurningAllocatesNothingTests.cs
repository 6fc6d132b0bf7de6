namespace Pirou.Tests;

/// <summary>Each collection stalls a frame, so the ring that a child turns for fun must make nothing while it moves.</summary>
/// <remarks>Alone, since what tests beside it do to the process, collections most of all, shows in this thread's count of bytes.</remarks>
[Collection(nameof(TurningAllocatesNothingTests))]
[CollectionDefinition(nameof(TurningAllocatesNothingTests), DisableParallelization = true)]
public sealed class TurningAllocatesNothingTests
{
    [Fact]
    public void TheRingRenumbersManyTimesWithoutAllocating()
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu);
        MenuChild.ZoomIn(game);

        // The first flicks meet each path once: the press, the thumbnails, the writer of their pixels.
        List<(int Flick, int Frame, long Bytes)> allocating = [];
        int renumbers = 0;
        for (int flick = 0; flick < 40; flick++)
        {
            for (int frame = 0; frame <= FlickFrames; frame++)
            {
                (int number, int collections, long before) = (menu.m_nMainNumber, GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread());
                Flick(game, frame);
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

                // Tests run side by side, and a collection that another one causes counts the rest of this thread's allocation quantum as allocated.
                if (flick < 3 || menu.m_nMainNumber == number || GC.CollectionCount(0) != collections)
                    continue;
                renumbers++;
                if (bytes != 0)
                    allocating.Add((flick, frame, bytes));
            }
        }

        Assert.InRange(renumbers, 30, int.MaxValue);
        Assert.Empty(allocating);
        Assert.Equal($"STB_SCENE_{menu.m_nMainNumber}", menu.p_ScreenshotRenderer?.Sprite?.Name);
    }

    [Fact]
    public void TvsThatComeRoundAgainShowTheirOwnStory()
    {
        using var game = new HeadlessGame();
        game.Open(GlobalDefine.MORVEX123_MENU_TV);
        TvChild.ScrollTo(game, 1);
        for (int sweep = 0; sweep < 3; sweep++)
            Sweep(game, frames: 600);

        EventClickTvPirou123_New[] shown = [.. game.App.Scenes.FindAll<EventClickTvPirou123_New>().Where(tv => tv.IsRunning)];
        Assert.NotEmpty(shown);
        Assert.All(shown, tv => Assert.Equal($"STB_SCENE_{tv.index}", tv.imageContent.Sprite?.Name));
    }

    private const int FlickFrames = 40, FlickDownFrames = 6;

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
}
