/*
 * Hears a finger land on its object, or on a descendant without a nearer taker.
 */
namespace Pirou.Engine;

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);
}
