/*
 * Finds the path point nearest to a given point and tells whether it may be taken. The form with
 * both rotation and distance searches through the index-only form, then checks the jump and only
 * then writes its results, so a failure leaves them unchanged. The meaning of deviation differs:
 * in the bool form it is a distance, in the forward one a count of points.
 */
namespace Pirou.Game;

/// <summary>The framework's forms of <see cref="PathIntersection"/>, two of which say why they failed.</summary>
public static class CPathIntersection
{
    public const int TooFar = 0;
    public const int OnPath = 1;
    public const int Jumped = 2;

    private const float UsualDistance = 2;
    private const float UsualJump = 15;

    public static bool IsPointInPath(
        Vector2 point, List<Vector2> path, float deviation, ref Vector2 pointInPath, ref float rotate, ref int pointArrIndex) =>
        PathIntersection.PointInPath(point, path, deviation, ref pointInPath, ref rotate, ref pointArrIndex);

    /// <summary>Only ever goes forwards, by at most <paramref name="deviation"/> points.</summary>
    public static int IsPointInPath(
        Vector2 point, List<Vector2> path, float deviation, ref Vector2 pointInPath, ref float rotate, ref int pointArrIndex, float distanceToCheck)
    {
        int nearest = pointArrIndex;
        if (IsPointInPath(point, path, deviation, ref nearest, distanceToCheck) == TooFar)
            return TooFar;
        // With a deviation of 0 the limit is 15: from index 4, 19 is accepted, while 20 and 3
        // count as jumps.
        if (nearest < pointArrIndex || nearest - pointArrIndex > OrUsual(deviation, UsualJump))
            return Jumped;

        (pointArrIndex, pointInPath, rotate) = (nearest, path[nearest], RotationInPath(path, nearest));
        return OnPath;
    }

    /// <summary>Jumps any number of points, whatever the <paramref name="deviation"/>.</summary>
    public static int IsPointInPath(Vector2 point, List<Vector2> path, float deviation, ref int pointArrIndex, float distanceToCheck)
    {
        int nearest = PathSearch.Nearest(point, path, 0, path.Count, out float distance, preferLater: true);
        if (distance >= OrUsual(distanceToCheck, UsualDistance))
            return TooFar;

        pointArrIndex = nearest;
        return OnPath;
    }

    /// <inheritdoc cref="PathSearch.Rotation"/>
    public static float RotationInPath(List<Vector2> path, int pointInPath) => PathSearch.Rotation(path, pointInPath);

    /// <summary>
    /// A limit close to zero stands for the usual one, so a distance of 0.05 is taken as 2.
    /// </summary>
    private static float OrUsual(float limit, float usual) => Utilities.IsEqualFloat(limit, 0, 0.1f) ? usual : limit;
}
