/*
 * Builds the tracing cases, of which the three on the easel share OnEasel. It chooses the digit in
 * Before, and in Reach it waits 2.2 seconds before the case's own steps. The painting and trail
 * cases then keep a finger moving through Tremble.
 */
namespace Pirou.Playtest;

/// <summary>The carousel at rest, and the longest digit being painted, being cheered and being drawn a second time.</summary>
internal sealed class TracingCases : IBenchCases
{
    private const int LongestDigit = 8;

    public IEnumerable<BenchCase> Cases =>
    [
        new("tracing-menu", GlobalDefine.MORVEX123_MENU_TRACING) { Reach = game => game.Wait(2) },
        OnEasel("tracing-paint", game => TracingChild.DragAlongStroke(game, TracingHand.Quick, share: 0.8f)) with { EachFrame = Tremble },
        OnEasel("tracing-show", game =>
        {
            TracingChild.TraceDigit(game, TracingHand.Quick);
            game.Wait(2);
            // Each frame now covers an eighth of the time, so the scene moves on little while it
            // is measured.
            game.FrameTime /= 8;
        }),
        OnEasel("tracing-trail", game =>
        {
            TracingTrials.ReachSecondPass(game, LongestDigit);
            game.Wait(1);
            TracingChild.DragAlongStroke(game, TracingHand.Quick, share: 0.8f);
        }) with { EachFrame = Tremble },
    ];

    private static BenchCase OnEasel(string name, Action<HeadlessGame> reach) => new(name, GlobalDefine.MORVEX123_SCENE_TRACING)
    {
        Before = _ => SceneTracingManager.p_idPrefabPlaying = LongestDigit,
        Reach = game =>
        {
            game.Wait(2.2f);
            reach(game);
        },
    };

    /// <summary>
    /// Puts the finger on the tracer and one unit to its right in turn, so that the touch keeps
    /// moving; without a tracer it does nothing.
    /// </summary>
    private static void Tremble(HeadlessGame game, int frame)
    {
        if (SceneTracingManager.Instance?.currentPlaying?.Find("Tracer") is { } tracer)
            game.Touch(TouchPhase.Moved, tracer.Position.XY + new Vector2(frame % 2, 0));
    }
}
