namespace Pirou.Engine;

/// <summary>A place relative to a parent: y up, degrees anticlockwise.</summary>
public readonly record struct Placement(float X, float Y, float Rotation, float ScaleX, float ScaleY)
{
    public Matrix3x2 Matrix => Maths.Pose(new(X, Y), Rotation, new(ScaleX, ScaleY));
}
