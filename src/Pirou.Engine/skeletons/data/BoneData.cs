namespace Pirou.Engine;

/// <param name="Parent">An index into the bones, or -1 for the root.</param>
public sealed record BoneData(string Name, int Parent, Placement Setup, bool Visible = true);
