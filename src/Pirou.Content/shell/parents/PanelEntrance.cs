namespace Pirou.Content;

/// <summary>Slides and fades its panel in each time that it is shown.</summary>
internal sealed class PanelEntrance(CBaseUIPanel panel) : Component
{
    private Tween? slide, fade;

    protected override void OnEnable()
    {
        panel.PerformPanelAnimation(enable: true, Need<UiRect>(), Vector2.Zero, ref slide);
        panel.PerformCanvasGroupAlpha(enable: true, Object, ref fade);

        // A quick tap on a link opens the gate before the panel has arrived.
        slide?.Lasting();
        fade?.Lasting();
    }
}
