/*
 * Measures the TV menu under repeated flicks, and the TV screen with a story and in its waiting
 * state. Both screen cases set the story's number through Choose in Before, since the scene takes
 * no argument.
 */
namespace Pirou.Playtest;

internal sealed class TvCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
    [
        new("tv-menu-scrolling", GlobalDefine.MORVEX123_MENU_TV)
        {
            TimesOpening = true,
            Reach = game => TvChild.ScrollTo(game, 1),
            EachFrame = BenchCase.FlickingLeft(framesPerFlick: 60, framesDown: 10, fromX: 400, stride: 70),
        },
        new("tv-story-100", GlobalDefine.MORVEX123_SCREEN_TV)
        {
            Before = _ => Choose(story: 100),
            Reach = game => game.Wait(6),
        },
        new("tv-waiting", GlobalDefine.MORVEX123_SCREEN_TV) { Before = _ => Choose(story: 11), Reach = ReachWaitingScreen },
    ];

    private static void Choose(int story) => MenuTvManagerPirou123_New.CurrentPlayingStbNumber = story;

    /// <summary>Time is slowed so that the countdown outlasts the measuring.</summary>
    private static void ReachWaitingScreen(HeadlessGame game)
    {
        // Reads back the number that Choose has set, which is 11 in this case.
        TvChild.Watch(game, MenuTvManagerPirou123_New.CurrentPlayingStbNumber);
        game.Wait(0.5f);
        game.FrameTime /= 4;
    }
}
