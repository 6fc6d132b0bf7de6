namespace Pirou.Engine;

/// <summary>Everything within a radius of some lines in its object's own space. A line of one point is a disc.</summary>
public sealed class StrokeCollider(float radius, params Vector2[][] lines) : Collider
{
    public override Vector2 Center => Object.PointToScene(lines[0][lines[0].Length / 2]);

    protected override bool Covers(Vector2 point)
    {
        Vector2 local = Object.PointToLocal(point, otherwise: Vector2.NaN);
        foreach (Vector2[] line in lines)
        {
            for (int i = 0; i < line.Length; i++)
            {
                if (Distance(local, line[Math.Max(0, i - 1)], line[i]) <= radius)
                    return true;
            }
        }
        return false;
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        float share = from == to ? 0 : Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(share, 0, 1)));
    }
}
