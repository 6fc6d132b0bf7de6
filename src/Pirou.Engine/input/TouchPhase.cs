/*
 * Tells what a finger did this frame; TouchInput drops Ended touches at the next.
 */
namespace Pirou.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}
