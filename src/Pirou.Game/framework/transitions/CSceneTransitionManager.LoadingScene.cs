/*
 * Shows and hides the swimmer and his pursuers, and picks the colour of the flash transition.
 * SetUpLoadingScene collects the parts once, when the overlay wakes; the public methods are then
 * called through CSceneTransitionEvent and pass over parts that were not found. m_ThreatIndex
 * lasts from one cover to the next, which is how the creatures take turns.
 */
using static Pirou.Game.ENumCollection;

namespace Pirou.Game;

// The little scene on the cover: a swimmer, and threats that take turns to chase it.
public sealed partial class CSceneTransitionManager
{
    private const float SecondsUntilScared = 0.5f;

    public Color[]? m_TransitionColorArr;

    private readonly List<CLoadingThreatController> m_ThreatControllerList = [];
    private SceneObject? m_ThreatsGO;
    private SkeletonPlayer? m_PirateSkeGraphic;
    private CLoadingCharController? m_PirateBotController;
    private int m_ThreatIndex;

    public void ShowThreat()
    {
        if (m_ThreatsGO is null)
            return;

        m_ThreatsGO.Active = true;
        // All are switched off first, so that the chosen one is enabled afresh and starts its path
        // again, even if it was also the last one shown.
        foreach (CLoadingThreatController threat in m_ThreatControllerList)
            threat.EnableGO(false);
        if (m_ThreatControllerList.Count > 0)
        {
            // Advances before use: three creatures appear in the order 1, 2, 0, and a single one
            // gives (0 + 1) % 1 = 0.
            m_ThreatIndex = (m_ThreatIndex + 1) % m_ThreatControllerList.Count;
            m_ThreatControllerList[m_ThreatIndex].EnableGO(true);
        }

        if (m_PirateBotController is { } swimmer)
            GameUtils.DelayCallBackMEC(SecondsUntilScared, () => swimmer.ChangeAnim(PirateBotAnim.Bot_Swim_Scare, isLoop: true), this);
    }

    /// <summary>
    /// Switches off only the common parent. The creature whose turn it was stays marked active
    /// until the next ShowThreat.
    /// </summary>
    public void HideThreat() => m_ThreatsGO?.Active = false;

    public void ShowChar()
    {
        if (m_PirateSkeGraphic is null)
            return;

        SetCharShown(true);
        m_PirateBotController?.ChangeAnim(PirateBotAnim.Bot_Swim, isLoop: true);
        m_PirateBotController?.RandomSkin();
    }

    public void HideChar() => SetCharShown(false);

    public void RandomFlashTransitionColor()
    {
        if (m_CurTransitionController is not CSceneTransitionFlash flash)
            return;

        // One draw serves both the circles and the water, so that they match. White is used when
        // no colours are set.
        Color color = m_TransitionColorArr is { Length: > 0 } colors ? Rng.Pick(colors) : Color.White;
        flash.SetTransitionColor(color);
        foreach (CLoadingThreatController threat in m_ThreatControllerList)
            threat.SetWaterChunkColor(color);
    }

    private void SetUpLoadingScene()
    {
        SceneObject? loadingState = Utilities.FindObjectChild(Object, "LoadingState");
        m_ThreatsGO = Utilities.FindObjectChild(loadingState, "Threats");
        // Leaves before the swimmer is looked up, so without the Threats object he is never shown
        // or animated either.
        if (m_ThreatsGO is null)
            return;

        foreach (SceneObject child in m_ThreatsGO.Children)
        {
            // A child that lacks its controller or its path is left out of the turns.
            if (Utilities.FindObjectChild(child, "Controller")?.Get<CLoadingThreatController>() is { } threat
                && Utilities.FindObjectChild(child, "Path")?.Get<LineRenderer>() is { } path)
            {
                threat.SetPathPoints(path.Points);
                m_ThreatControllerList.Add(threat);
            }
        }

        m_PirateBotController = Utilities.FindObjectChild(loadingState, "MainChar")?.Get<CLoadingCharController>();
        m_PirateSkeGraphic = Utilities.FindObjectChild(m_PirateBotController?.Object, "PirateBot")?.Get<SkeletonPlayer>();
    }

    private void SetCharShown(bool shown)
    {
        if (m_PirateSkeGraphic is null)
            return;

        // The overlay is always there, so what it hides must also stop being posed and drawn.
        m_PirateSkeGraphic.Enabled = shown;
        foreach (SkeletonRenderer part in m_PirateSkeGraphic.Object.All<SkeletonRenderer>())
        {
            // Hiding disables each part, makes it transparent and shrinks it to nothing, so
            // showing has to undo all three. The scale returns to exactly 1, whatever it was
            // before.
            part.Enabled = shown;
            part.Color = part.Color.WithAlpha(shown ? 1 : 0);
            part.Object.LocalScale = shown ? Vector3.One : Vector3.Zero;
        }
    }
}
