/*
 * Builds the transition whose circles grow from nothing to past the screen's corners and shrink
 * back, in a colour picked by a call at the start of the expand clip. The stage scales along with
 * them: its LoadingStage copies its placement to the shared loading scene and the pool's colour to
 * the threats' patches of water.
 */
using static Pirou.Content.Overlay;

namespace Pirou.Content;

/// <summary>Ripples of a random colour spread into a pool for the swimmer, and shrink away again.</summary>
internal static class FlashTransition
{
    /// <summary>The scale at which a circle reaches past the corners of every screen.</summary>
    private const float Full = 4;

    public static Color[] Colors => ["#58c2ec", "#6fd8c4", "#c3a4ef", "#ffb1d8", "#ffd877"];

    public static SceneObject Build(SceneObject loadingState)
    {
        var flash = new Transition(expandSeconds: 0.6f, closeSeconds: 0.6f);
        flash.Expand.Call(0, nameof(CSceneTransitionEvent.RandomFlashTransitionColor));
        return flash
            .Scale("Drop", (0, Full, 0), end: 0.8f)
            .Scale("Circle Follower Fade", (0, Full * 1.5f, 0))
            .Scale("Circle Follower", (0, Full * 1.25f, 0))
            .Scale("Full Circle", (0, Full, 0))
            .Scale("Stage", (0, 1, 0))
            .WithSwimmer()
            .Build(
                new CSceneTransitionFlash { m_TransitionType = ENumCollection.SceneTransitionType.Flash },
                new("Drop", RareImage("Circle Start", "shapes/ring").Scaled(1.05f), Faint(RareImage("Circle Fade", "shapes/disc"))),
                Faint(RareImage("Circle Follower Fade", "shapes/ring")),
                RareImage("Circle Follower", "shapes/ring"),
                RareImage("Full Circle", "shapes/disc").As(out SceneObject pool),
                new SceneObject("Stage", new LoadingStage(loadingState, pool.Need<UiImage>()))
                    .With(Enumerable.Range(-7, 15).Select(Ripple)).At(0, -120));
    }

    /// <summary>
    /// Squaring i keeps the remainders from going negative, so heights mirror left and right: 2 and
    /// -2 both give -170 - 1 * 130 = -300, while 3 and -3 both give 90 + 4 * 110 = 530.
    /// </summary>
    private static SceneObject Ripple(int i) =>
        RareImage("Ripple", "sea/ripple").At(i * 135, i % 2 == 0 ? -170 - i * i % 3 * 130 : 90 + i * i % 5 * 110).Scaled(1.3f);

    private static SceneObject Faint(SceneObject circle)
    {
        circle.Opacity = 0.45f;
        return circle;
    }
}
