/*
 * Runs the tracing trials on each screen size and prints a line per digit. For each size, TraceAll
 * takes the ten digits through the trials from the tracing menu, and a second game, started on the
 * tracing scene itself, then checks the second pass of one digit. A trial that fails ends the run,
 * so the closing summary is reached only when all have passed.
 */
using System.CommandLine;

namespace Pirou.Playtest;

internal sealed class TraceVerb() : Verb("trace", "Traces the ten digits, at the three screen shapes unless given another size")
{
    protected override string Run(ParseResult line, GameSetup setup)
    {
        // The usual size stands for no choice and brings all the shapes, even when it was asked
        // for by name.
        IReadOnlyList<ScreenSize> sizes = setup.Size == ScreenSize.Usual ? GameSetup.Shapes : [setup.Size];
        foreach ((ScreenSize size, int index) in sizes.Select((size, index) => (size, index)))
        {
            TraceAll(setup with { Size = size });
            using var game = new HeadlessGame(setup with { Size = size, FirstScene = GlobalDefine.MORVEX123_SCENE_TRACING });
            game.WaitUntilOpen(GlobalDefine.MORVEX123_SCENE_TRACING);

            // Another digit on each screen.
            int digit = (5 + index * 3) % 10;
            // The first three screens get 5, 8 and 1.
            TracingTrials.TwoPasses(game, digit);
            Console.WriteLine($"{size}: the second pass of {digit} draws trails");
        }
        // Counts only the smooth traces, one per hand, digit and screen; the other trials are not
        // included.
        return $"{sizes.Count * 10 * TracingHand.All.Count} digits traced: 10 in {TracingHand.All.Count} ways on {sizes.Count} screens";
    }

    private static void TraceAll(GameSetup setup)
    {
        using var game = new HeadlessGame(setup with { FirstScene = GlobalDefine.MORVEX123_MENU_TRACING });
        foreach (int digit in Enumerable.Range(0, 10))
        {
            // The order matters. The first three trials leave the digit untouched, LiftNearTheEnd
            // completes it, and MovingOnAndBack needs it completed; that one goes two digits ahead
            // and returns, so the same digit is on the easel, untraced, for the smooth traces.
            TracingChild.PickDigit(game, digit);
            TracingTrials.Demonstration(game);
            TracingTrials.Rewind(game);
            TracingTrials.NoShortCuts(game);
            TracingTrials.LiftNearTheEnd(game);
            TracingTrials.MovingOnAndBack(game);
            foreach (TracingHand hand in TracingHand.All)
            {
                TracingTrials.SmoothTrace(game, hand);
                // SmoothTrace leaves the digit complete, and the next hand needs it untouched.
                TracingTrials.Again(game);
            }
            game.Tap("HomeBtn");
            Console.WriteLine($"{setup.Size}: {digit}");
        }
        game.ExpectNoTrouble();
    }
}
