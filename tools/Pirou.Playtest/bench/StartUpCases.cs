namespace Pirou.Playtest;

/// <summary>The intro at its busiest, and the Fade half-way across it. Time is slowed so that each stays there while it is measured.</summary>
internal sealed class StartUpCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
    [
        new("intro", GlobalDefine.MORVEX123_NEW_INTRO) { Reach = ReachTitle },
        new("intro-fade", GlobalDefine.MORVEX123_NEW_INTRO) { Reach = ReachFade },
    ];

    private static void ReachTitle(HeadlessGame game)
    {
        game.Wait(8.6f);
        game.FrameTime /= 4;
    }

    private static void ReachFade(HeadlessGame game)
    {
        game.Wait(8.6f);
        game.Tap("PlayBtn");
        game.Wait(0.15f);
        game.FrameTime /= 30;
    }
}
