namespace Pirou.Playtest;

internal sealed class TvCases : IBenchCases
{
    private const int FramesPerFlick = 60;
    private const int FlickFrames = 10;
    private const float FlickStep = 70;

    public IEnumerable<BenchCase> Cases =>
    [
        new("tv-menu-scrolling", GlobalDefine.MORVEX123_MENU_TV)
        {
            TimesOpening = true,
            Reach = game => TvChild.ScrollTo(game, 1),
            EachFrame = Flick,
        },
        new("tv-story-100", GlobalDefine.MORVEX123_SCREEN_TV)
        {
            Before = _ => Choose(story: 100),
            Reach = game => game.Wait(6),
        },
        new("tv-waiting", GlobalDefine.MORVEX123_SCREEN_TV) { Before = _ => Choose(story: 11), Reach = ReachWaitingScreen },
    ];

    private static void Choose(int story) => MenuTvManagerPirou123_New.CurrentPlayingStbNumber = story;

    private static void Flick(HeadlessGame game, int frame)
    {
        int step = frame % FramesPerFlick;
        if (step <= FlickFrames)
            game.Touch(step == 0 ? TouchPhase.Began : step < FlickFrames ? TouchPhase.Moved : TouchPhase.Ended, new(400 - step * FlickStep, 0));
    }

    /// <summary>Time is slowed so that the countdown outlasts the measuring.</summary>
    private static void ReachWaitingScreen(HeadlessGame game)
    {
        TvChild.Watch(game, MenuTvManagerPirou123_New.CurrentPlayingStbNumber);
        game.Wait(0.5f);
        game.FrameTime /= 4;
    }
}
