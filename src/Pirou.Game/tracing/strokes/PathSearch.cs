namespace Pirou.Game;

/// <summary>Finding a place on a path of points.</summary>
internal static class PathSearch
{
    /// <summary>The nearest point from <paramref name="first"/>, which is always read, up to but without <paramref name="end"/>.</summary>
    /// <param name="preferLater">Which of two equally near points wins.</param>
    public static int Nearest(Vector2 point, List<Vector2> path, int first, int end, out float distance, bool preferLater = false)
    {
        int nearest = first;
        distance = Vector2.Distance(point, path[first]);
        for (int i = first + 1; i < end; i++)
        {
            float candidate = Vector2.Distance(point, path[i]);
            if (candidate < distance || (preferLater && candidate == distance))
                (nearest, distance) = (i, candidate);
        }
        return nearest;
    }

    /// <summary>The turn, in degrees, that points an upright thing along the path at one of its points.</summary>
    public static float Rotation(List<Vector2> path, int index)
    {
        Vector2 direction = index < path.Count - 1 ? path[index + 1] - path[index] : path[index] - path[index - 1];
        float fromUp = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(direction.X), direction.Y));
        return direction.X >= 0 ? -fromUp : fromUp;
    }
}
