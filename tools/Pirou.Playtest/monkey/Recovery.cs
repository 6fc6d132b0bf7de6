using static Pirou.Game.GlobalDefine;

namespace Pirou.Playtest;

/// <summary>A child who finds the game wherever small hands have left it, and goes on from there to the end of a story.</summary>
internal static class Recovery
{
    private const float Patience = 300;

    /// <summary>Ends on the direction panel.</summary>
    public static void FinishANumber(HeadlessGame game)
    {
        Settle(game);
        for (double giveUp = Clock.Now + Patience; !IsAtAStorysEnd(game); Settle(game))
        {
            game.Expect(Clock.Now < giveUp, "to be able to go on and finish a number");
            TakeAStep(game);
        }
    }

    /// <summary>A click or a voice that was started before may still be about to change the scene.</summary>
    private static void Settle(HeadlessGame game)
    {
        const float Quiet = 2.5f;
        double since = Clock.Now;
        game.WaitUntil(HasBeenQuiet, what: "the screen to stay uncovered");

        bool HasBeenQuiet()
        {
            if (!Input.EventsEnabled)
                since = Clock.Now;
            return Clock.Now - since > Quiet;
        }
    }

    private static bool IsAtAStorysEnd(HeadlessGame game) =>
        game.SceneName == MORVEX123_STORYBOARD && game.Find<DirectionPanelController>().IsRunning;

    /// <summary>In the intro and in a story there is only waiting to do.</summary>
    private static void TakeAStep(HeadlessGame game)
    {
        switch (game.SceneName)
        {
            case MORVEX123_MENU_100:
                ParentChild.CloseAnyPanel(game);
                MenuChild.StartNumber(game, Rng.Range(1, 101));
                break;
            case MORVEX123_TOUCH:
                TouchChild.GreyViruses(game).ForEach(virus => game.Tap(virus.Center));
                break;
            case MORVEX123_COUNT:
                PlaceOneCharacter(game);
                break;
            case MORVEX123_SCREEN_TV:
                TvChild.Back(game);
                break;
            case MORVEX123_MENU_TV:
                game.Tap("BackBtn");
                break;
            case MORVEX123_MENU_TRACING or MORVEX123_SCENE_TRACING:
                game.Tap("HomeBtn");
                break;
        }
    }

    private static void PlaceOneCharacter(HeadlessGame game)
    {
        List<NumberController> row = game.Find<GameManager_Pirou123_New>().NumberControllerList;
        List<NumberController> loose = row.FindAll(number => number is { IsTouchEnabled: true, IsRemoved: false });
        if (loose.Count == 0)
            return;
        CountChild.Hand hand = CountChild.Grab(game, loose);
        hand.Drop(hand.Held.FootprintCollider.Center);
    }
}
