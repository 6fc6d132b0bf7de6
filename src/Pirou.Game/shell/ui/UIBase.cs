namespace Pirou.Game;

/// <summary>The base of panels, each of which overrides both members.</summary>
public class UIBase : Component, IPanelBase
{
    public virtual UIEnum.PANEL_NAME Name => throw new NotImplementedException($"{GetType().Name} has no panel name.");

    public virtual SceneObject? GetPanelObject() => null;
}
