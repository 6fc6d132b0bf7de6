/*
 * Hears a press end, whether by lifting, by cancellation or by another object's drag.
 */
namespace Pirou.Engine;

public interface IReleaseHandler
{
    void OnRelease(PointerEvent pointer);
}
