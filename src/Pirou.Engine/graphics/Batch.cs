/*
 * Marks a run of quads sharing one state, counted in quads, not vertices.
 */
namespace Pirou.Engine;

public readonly record struct Batch(DrawState State, int FirstQuad, int QuadCount);
