namespace Pirou.Playtest;

internal sealed class MenuCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
    [
        new("menu spinning", GlobalDefine.MORVEX123_MENU_100) { Reach = MenuChild.ZoomIn, EachFrame = KeepFlicking },
        new("menu overview", GlobalDefine.MORVEX123_MENU_100) { Reach = MenuChild.ZoomOut },
    ];

    private static void KeepFlicking(HeadlessGame game, int frame)
    {
        const int FramesPerFlick = 40, FramesDown = 4;
        int step = frame % FramesPerFlick;
        if (step <= FramesDown)
            game.Touch(step == 0 ? TouchPhase.Began : step == FramesDown ? TouchPhase.Ended : TouchPhase.Moved, new(600 - step * 300, 0));
    }
}
