namespace Pirou.Game;

public static class UIEnum
{
    public enum PANEL_NAME
    {
        LOCK_SCREEN,
        DIALOG_MESSAGE,
        DIALOG_VERIFY,
    }
}

public interface IPanelBase
{
    UIEnum.PANEL_NAME Name { get; }

    SceneObject? GetPanelObject();
}

/// <summary>The base of panels, each of which overrides both members.</summary>
public class UIBase : Component, IPanelBase
{
    public virtual UIEnum.PANEL_NAME Name => throw new NotImplementedException($"{GetType().Name} has no panel name.");

    public virtual SceneObject? GetPanelObject() => null;
}
