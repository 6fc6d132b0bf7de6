/*
 * Tells how an animator tests a condition, and whether taking the transition resets it.
 */
namespace Pirou.Engine;

internal enum ConditionKind
{
    Done,
    Trigger,
    Flag,
    Integer,
}
