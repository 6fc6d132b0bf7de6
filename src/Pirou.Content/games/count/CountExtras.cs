/*
 * Registers the counting scene's extra templates in the catalog, each under a path constant of the
 * game. The catalog receives factories, so the builders below run only when a template is called
 * for. Each factory puts together a skeleton that plays one animation without looping, and the
 * finales layer two of them.
 */
using static Pirou.Content.Parts;
using static Pirou.Game.GameManager_Pirou123_New;

namespace Pirou.Content;

/// <summary>The counting game's robots, and the finales of its sums.</summary>
internal sealed class CountExtras : IContent
{
    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(m_BlackBot_Drag_PrefabPath, () => Carrier("Fetch"));
        catalog.AddTemplate(m_PinkBot_Drop_PrefabPath, () => Carrier("Deliver"));
        catalog.AddTemplate(m_SlideChangeScenePath, Guide);
        // Keys run from the path followed by 1 to the path followed by 9, and each lambda captures
        // its own leading digit.
        foreach (int leading in Enumerable.Range(1, 9))
            catalog.AddTemplate(m_PlusEndEffectPath + leading, () => Finale(leading));
    }

    /// <summary>The confetti alone, which is all that the number 1 gets.</summary>
    public static SceneObject Confetti(int leading) =>
        ReadySkeleton("confetti", $"count/finale-{leading}", "Finale", loop: false, CountOrder.Confetti);

    private static SceneObject Carrier(string animation) =>
        BuiltSkeleton("Robot", "count/carriers", animation, loop: false, CountOrder.Robots).With(new BotChangeScene());

    private static SceneObject Guide() => ReadySkeleton("Robot", "count/guide", "Lead", loop: false, CountOrder.Robots).With(
        new SoundSource(Clips.Effect("Whoosh")) { PlayOnWake = true },
        new SoundSource(Clips.Effect("Bot-Final")) { PlayOnWake = true });

    /// <summary>
    /// Rays are ordered at -30 and confetti at -28, so the confetti falls in front.
    /// </summary>
    private static SceneObject Finale(int leading) => new("Finale",
        ReadySkeleton("rays", "count/rays", "Shine", loop: false, CountOrder.Rays).At(0, CountStage.ResultY),
        Confetti(leading));
}
