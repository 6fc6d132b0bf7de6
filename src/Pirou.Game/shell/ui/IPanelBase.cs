/*
 * Pairs a panel's kind with its scene object, which may be null.
 */
namespace Pirou.Game;

public interface IPanelBase
{
    UIEnum.PANEL_NAME Name { get; }

    SceneObject? GetPanelObject();
}
