namespace Pirou.Engine;

/// <param name="Attachment">The name of what the slot shows at rest; empty for nothing.</param>
public sealed record SlotData(string Name, int Bone, string Attachment, Color Color);
