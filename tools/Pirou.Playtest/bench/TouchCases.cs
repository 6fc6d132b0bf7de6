namespace Pirou.Playtest;

/// <summary>The touch game at its busiest: 99, with half of its eighteen viruses turned.</summary>
internal sealed class TouchCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
    [
        new("touch", GlobalDefine.MORVEX123_TOUCH) { Before = _ => UserCache_Pirou123_New.SetCurrentNumberPlayed(99), Reach = TurnHalf },
    ];

    private static void TurnHalf(HeadlessGame game)
    {
        TouchChild.WaitUntilReady(game);
        foreach (BoxCollider virus in TouchChild.GreyViruses(game).Where((_, i) => i % 2 == 0))
            game.Tap(virus.Object);
        game.Wait(3);
    }
}
