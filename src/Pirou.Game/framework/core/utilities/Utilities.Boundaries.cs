/*
 * Tests a position against the edges of a rectangle given by its top-left and bottom-right
 * corners. The combined test asks the side tests in turn and stops at the first edge that is
 * crossed; Z plays no part.
 */
using RectBoundary = Pirou.Game.GameManager_Pirou123_New.RectBoundary;

namespace Pirou.Game;

// A point exactly on an edge is inside.
public static partial class Utilities
{
    public static bool DoesPosGoOffBoundary(Vector3 position, RectBoundary boundary) =>
        DoesPosGoOffLeftSide(position, boundary) || DoesPosGoOffRightSide(position, boundary)
        || DoesPosGoOffTopSide(position, boundary) || DoesPosGoOffBottomSide(position, boundary);

    /// <summary>
    /// Y grows upwards, so the top edge has the larger Y: with a top of 5, a Y of 6 is off and a Y
    /// of 4 is not.
    /// </summary>
    public static bool DoesPosGoOffTopSide(Vector3 position, RectBoundary boundary) => position.Y > boundary.p_TopLeftV2.Y;

    public static bool DoesPosGoOffBottomSide(Vector3 position, RectBoundary boundary) => position.Y < boundary.p_BottomRightV2.Y;

    public static bool DoesPosGoOffLeftSide(Vector3 position, RectBoundary boundary) => position.X < boundary.p_TopLeftV2.X;

    public static bool DoesPosGoOffRightSide(Vector3 position, RectBoundary boundary) => position.X > boundary.p_BottomRightV2.X;
}
