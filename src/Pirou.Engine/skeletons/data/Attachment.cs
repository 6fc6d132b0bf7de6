namespace Pirou.Engine;

/// <param name="Sprite">The picture's path, such as "cast/robot/head".</param>
public sealed record Attachment(string Skin, int Slot, string Name, string Sprite, Placement Offset)
{
    public Matrix3x2 Matrix { get; } = Offset.Matrix;
}
