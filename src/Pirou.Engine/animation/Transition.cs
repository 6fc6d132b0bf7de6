/*
 * Pairs a state's name with the When conditions attached to it.
 */
namespace Pirou.Engine;

internal sealed record Transition(string State, When[] Conditions);
