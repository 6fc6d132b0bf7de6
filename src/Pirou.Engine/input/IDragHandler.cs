/*
 * Follows a finger once it strays a hundredth of the screen's width from its press.
 */
namespace Pirou.Engine;

public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
