/*
 * Photographs the tracing menu, the demonstration, all ten digits as they are traced, and then the
 * trails of four digits in their second pass. Trace does the work for both rounds: it hooks Watch
 * to the game's steps, lets TracingChild draw the digit, and takes pictures while that call is
 * still running.
 */
namespace Pirou.Playtest;

internal sealed class TracingShots : IShotScript
{
    public string Name => "tracing";

    public void Shoot(Studio studio)
    {
        using var game = new HeadlessGame(studio.Setup with { FirstScene = GlobalDefine.MORVEX123_MENU_TRACING });
        Carousel(studio, game);
        TracingChild.PickDigit(game, 0);
        game.WaitUntil(() => game.Tracer().PointIndex > 25);
        studio.Snap("demonstration");
        for (int digit = 0; digit < 10; digit++)
        {
            game.Wait(2);
            studio.Snap($"{digit}-start");
            // The share varies with the digit, so the strokes are caught at different places: 0.8
            // for 0, 0.65 for 1, 0.5 for 2, and 0.8 again for 3.
            Trace(studio, game, TracingHand.Quick, 0.8f - digit % 3 * 0.15f, $"{digit}-part");
            // Spreads the pictures over the time after completion, from 0.3 seconds for 0 to 3.55
            // for 9.
            game.Wait(0.3f + digit * 0.25f + (digit > 0 ? 1 : 0));
            studio.Snap($"{digit}-done");
            game.Tap("NextBtn");
        }

        foreach (int digit in (int[])[5, 8, 2, 0])
        {
            TracingTrials.ReachSecondPass(game, digit);
            game.Wait(1);
            Trace(studio, game, TracingHand.Wobbly with { Wobble = 10 }, 0.5f, $"{digit}-trail");
            game.Wait(1.6f);
            studio.Snap($"{digit}-trail-done");
        }
    }

    private static void Carousel(Studio studio, HeadlessGame game)
    {
        game.WaitUntilOpen(GlobalDefine.MORVEX123_MENU_TRACING);
        for (int moment = 1; moment <= 3; moment++)
        {
            game.Wait(0.8f);
            studio.Snap($"carousel-{moment}");
            game.Drag(new(600, 0), new(-600, 0), 0.6f);
            game.Wait(moment * 0.6f);
        }
    }

    /// <summary>Traces the digit, and photographs each stroke as the tracer passes a share of it.</summary>
    private static void Trace(Studio studio, HeadlessGame game, TracingHand hand, float share, string moment)
    {
        Tracing_Pirou123_New tracer = game.Tracer();
        int taken = 0;
        void Watch()
        {
            // taken is also the index of the next stroke to photograph, which limits each stroke
            // to one picture. With a share of 0.5 and 40 points, it is taken at point 20 or the
            // first step beyond.
            if (tracer.StrokeIndex == taken && tracer.IsStrokeStarted && tracer.PointIndex >= share * tracer.Stroke.p_Path.LinePointList.Count)
                studio.Snap($"{moment}-{++taken}");
        }

        game.Stepped += Watch;
        TracingChild.TraceDigit(game, hand);
        // Without this, the old Watch would go on taking pictures during later traces.
        game.Stepped -= Watch;
    }
}
