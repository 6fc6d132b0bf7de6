/*
 * Offers showing, hiding, sliding and fading as separate steps; the slide and the fade leave the
 * object's active state alone. The caller keeps each tween's handle and passes it by ref. A new
 * animation can then kill the running one before storing its own.
 */
namespace Pirou.Game;

/// <summary>A panel that can slide and fade. Going takes half as long as coming.</summary>
public class CBaseUIPanel : Component
{
    public float m_AnimationPosOffsetY = -100;
    public float m_AnimationPosDuration = 1;
    public float m_AnimationAlphaDuration = 1;

    private Action? m_OnClosePanel;

    public Action? OnClosePanel { get => m_OnClosePanel; set => m_OnClosePanel = value; }

    public virtual void ShowPanel() => Object.Active = true;

    public virtual void HidePanel() => Object.Active = false;

    /// <summary>Slides in to the default position, or out from wherever the panel is.</summary>
    public void PerformPanelAnimation(bool enable, UiRect panelRectTrans, Vector2 defaultAnchorPos, ref Tween? panelTweener, Action? callback = null)
    {
        panelTweener?.Kill();
        if (enable)
            panelRectTrans.AnchoredPosition = defaultAnchorPos + new Vector2(0, m_AnimationPosOffsetY);

        // With a default Y of 0 and an offset of -100, the panel comes from -100 to 0 and leaves
        // from 0 to -100. Leaving counts from the current Y, so a panel caught at -40 goes to
        // -140.
        float y = enable ? defaultAnchorPos.Y : panelRectTrans.AnchoredPosition.Y + m_AnimationPosOffsetY;
        float seconds = enable ? m_AnimationPosDuration : m_AnimationPosDuration / 2;
        panelTweener = panelRectTrans.TweenAnchoredY(y, seconds).Eased(Ease.OutQuint).Then(callback);
    }

    public void PerformCanvasGroupAlpha(bool enable, SceneObject? canvas_Group, ref Tween? canvasAlphaTweener)
    {
        if (!canvas_Group.Exists())
            return;

        canvasAlphaTweener?.Kill();
        (float from, float to, float seconds) = enable ? (0, 1, m_AnimationAlphaDuration) : (1, 0, m_AnimationAlphaDuration / 2);
        // A fade that replaces an unfinished one jumps to its own starting opacity first.
        canvas_Group.Opacity = from;
        canvasAlphaTweener = canvas_Group.TweenOpacity(to, seconds).Eased(Ease.OutQuint);
    }
}
