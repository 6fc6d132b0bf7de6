namespace Pirou.Playtest;

/// <summary>Ways from the menu to every scene and panel that a button leads to. Small hands take over somewhere along one.</summary>
internal static class Outings
{
    /// <summary>Each with the longest that it is worth following, in seconds.</summary>
    private static readonly (Action<HeadlessGame> Follow, float Seconds)[] All =
    [
        (PlayANumber, 110),
        (GoToTheIntro, 20),
        (WatchTv, 50),
        (PlayANumber, 110),
        (Trace, 35),
        (AskTheGate, 10),
        (PlayANumber, 30),
    ];

    /// <summary>Follows an outing until a random moment, which may be in the middle of a drag or a fade.</summary>
    public static void FollowForAWhile(HeadlessGame game, int round)
    {
        (Action<HeadlessGame> follow, float seconds) = All[round % All.Length];

        // The first time round they are followed to their ends, so that even a short run reaches every scene.
        double stop = round < All.Length ? double.MaxValue : Clock.Now + Rng.Range(0, seconds);
        game.Stepped += Interrupt;
        try
        {
            follow(game);
        }
        catch (OperationCanceledException)
        {
            Input.CancelAll();
        }
        finally
        {
            game.Stepped -= Interrupt;
        }

        void Interrupt()
        {
            if (Clock.Now >= stop)
                throw new OperationCanceledException();
        }
    }

    private static void PlayANumber(HeadlessGame game)
    {
        int number = Rng.Range(1, 101);
        MenuChild.StartNumber(game, number);
        Road.Travel(game, number, clumsy: true);
    }

    private static void GoToTheIntro(HeadlessGame game)
    {
        MenuChild.ZoomOut(game);
        game.Tap(game.Find<UIController_Pirou123_New>().homeBtn ?? throw game.Failure("the menu has no Home button"));
        game.WaitUntilOpen(GlobalDefine.MORVEX123_NEW_INTRO);
    }

    private static void WatchTv(HeadlessGame game)
    {
        int story = Rng.Range(1, 101);
        MenuChild.OpenTv(game);
        TvChild.Choose(game, story);
        TvChild.Watch(game, story);
    }

    private static void Trace(HeadlessGame game)
    {
        MenuChild.OpenTracing(game);
        TracingChild.PickDigit(game, Rng.Range(0, 10));
        TracingChild.TraceDigit(game, Rng.Pick(TracingHand.All));
    }

    private static void AskTheGate(HeadlessGame game)
    {
        ParentChild.OpenSettings(game);
        game.Tap("FacebookBtn");
        game.Wait(2);
    }
}
