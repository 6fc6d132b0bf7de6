namespace Pirou.Game;

/// <summary>Follows a point along a path. A search that fails leaves its results as they were.</summary>
public abstract class PathIntersection
{
    private const int UsualJump = 5;

    /// <summary>Moves <paramref name="pointInArr"/> to the nearest point, if that is near enough and not too many points away.</summary>
    /// <param name="distanceFalse">The longest jump in points; 0 for the usual.</param>
    public static bool PointInPath(
        Vector2 point, List<Vector2> path, float deviation, ref Vector2 pointInPath, ref float rotate, ref int pointInArr, int distanceFalse = 0)
    {
        int nearest = PathSearch.Nearest(point, path, 0, path.Count, out float distance);
        if (distance >= deviation || Math.Abs(nearest - pointInArr) > (distanceFalse == 0 ? UsualJump : distanceFalse))
            return false;

        (pointInArr, pointInPath, rotate) = (nearest, path[nearest], RotationInPath(path, nearest));
        return true;
    }

    /// <inheritdoc cref="PathSearch.Rotation"/>
    public static float RotationInPath(List<Vector2> path, int pointInPath) => PathSearch.Rotation(path, pointInPath);
}

/// <inheritdoc/>
public abstract class PathIntersectionPirou123_New : PathIntersection;
