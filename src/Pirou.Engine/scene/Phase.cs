/*
 * Selects the method that Component.Call runs; LifeCycle.Run indexes its lists by distance from
 * FixedStep, so order matters.
 */
namespace Pirou.Engine;

internal enum Phase
{
    Wake,
    Enable,
    Start,
    FixedStep,
    Frame,
    Animate,
    Disable,
    Destroy,
}
