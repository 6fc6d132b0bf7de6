/*
 * The centred tile leads each step and the others follow. RightSwipe and LeftSwipe move it by the
 * drag, turn its place between two slots into the share of the way left, renumber the ring if it
 * has reached half-way, and otherwise put the tiles beside it at the same share of their own gaps.
 * Both directions run the same private methods, with Left or Right as a sign. The central slots
 * must be remembered and the ring numbered before the first step, which throws if no tile is on
 * slot 1.
 */
namespace Pirou.Game;

// One step of the ring's motion. A tile shrinks to nothing half-way between two slots, which is where the ring is renumbered.
public sealed partial class MenuCtrl
{
    private const int Left = -1, Right = 1;

    /// <summary>More than the tiles that slide beside the centre, so that the first drag allocates nothing.</summary>
    private const int SlidingTilesReady = 8;

    /// <summary>
    /// Refilled at each step with the tiles on slots 2, 3, N-1 and N, without the centred one.
    /// </summary>
    private readonly List<MenuNumber> m_NumberMoveList = new(SlidingTilesReady);

    private float LeftSlotX => m_Second_MainNumberIndex.X;
    private float CentreX => m_Third_MainNumberIndex.X;
    private float RightSlotX => m_Fourth_MainNumberIndex.X;

    public bool RightSwipe(float deltaPos, bool doMoveToDefaultPos)
    {
        MenuNumber main = MoveCentredTile(deltaPos);
        AdjustMainNumberTransformBySwipingRight(main, out bool isLeaving, out float shareLeft);
        // Has to come between the two adjustments: when it renumbers, it sets shareLeft to 0 and
        // so stops the side step, whose share was measured from the old slots.
        FixMainNumberTransformBySwipingRight(main, ref shareLeft);
        AdjustSideNumberTransformsBySwipingRight(m_NumberMoveList, isLeaving, shareLeft);
        return true;
    }

    public bool LeftSwipe(float deltaPos, bool doMoveToDefaultPos)
    {
        MenuNumber main = MoveCentredTile(deltaPos);
        AdjustMainNumberTransformBySwipingLeft(main, out bool isLeaving, out float shareLeft);
        FixMainNumberTransformBySwipingLeft(main, ref shareLeft);
        AdjustSideNumberTransformsBySwipingLeft(m_NumberMoveList, isLeaving, shareLeft);
        return true;
    }

    public void MoveNumber(MenuNumber menuNumber, float deltaPos) => menuNumber.Object.LocalPosition += new Vector3(deltaPos, 0, 0);

    public void AdjustMainNumberTransformBySwipingRight(MenuNumber menuNumber, out bool doMoveToNewDestination, out float distancePercent) =>
        (doMoveToNewDestination, distancePercent) = AdjustMain(Right, menuNumber);

    public void AdjustMainNumberTransformBySwipingLeft(MenuNumber menuNumber, out bool doMoveToNewDestination, out float distancePercent) =>
        (doMoveToNewDestination, distancePercent) = AdjustMain(Left, menuNumber);

    public void FixMainNumberTransformBySwipingRight(MenuNumber menuNumber, ref float distancePercent) =>
        RenumberIfPastHalfWay(Right, menuNumber, ref distancePercent);

    public void FixMainNumberTransformBySwipingLeft(MenuNumber menuNumber, ref float distancePercent) =>
        RenumberIfPastHalfWay(Left, menuNumber, ref distancePercent);

    public void AdjustSideNumberTransformsBySwipingRight(List<MenuNumber> sideMenuNumberList, bool doMoveToNextPos, float distancePercent) =>
        AdjustSides(Right, sideMenuNumberList, doMoveToNextPos, distancePercent);

    public void AdjustSideNumberTransformsBySwipingLeft(List<MenuNumber> sideMenuNumberList, bool doMoveToPreviousPos, float distancePercent) =>
        AdjustSides(Left, sideMenuNumberList, doMoveToPreviousPos, distancePercent);

    /// <summary>Sizes a tile that stands between two slots, of which the centre may be one.</summary>
    private static void ScaleBetween(MenuNumber tile, float low, float high, bool lowIsCentre, bool highIsCentre)
    {
        // With low 0 and high 100, a tile at 25 has half 50 and fromMiddle -25, so it gets 0.5 of
        // MainScale if low is the centre, or else 0.5 of SideScale. At 50 it gets 0.
        float half = (high - low) / 2, fromMiddle = tile.Object.LocalPosition.X - (low + half);
        bool isNearerCentre = fromMiddle < 0 ? lowIsCentre : highIsCentre;
        float scale = MathF.Abs(fromMiddle) / half * (isNearerCentre ? MenuNumber.MainScale : MenuNumber.SideScale);
        tile.Object.LocalScale = tile.Object.LocalScale with { X = scale, Y = scale };
    }

    /// <summary>Lists the tiles that are to slide along, then moves the centred one and returns it.</summary>
    private MenuNumber MoveCentredTile(float deltaPos)
    {
        m_NumberMoveList.Clear();
        // Cleared so that a tile centred in an earlier step cannot stand in for a missing one.
        m_CurMainMenuNumber = null;
        foreach (MenuNumber tile in m_arrMenuNumber)
        {
            if (tile.CurrentIndex == 1)
                m_CurMainMenuNumber = tile;
            else if (Slides(tile))
                m_NumberMoveList.Add(tile);
        }

        MenuNumber main = m_CurMainMenuNumber ?? throw new InvalidOperationException("No tile is on the ring's centre slot.");
        MoveNumber(main, deltaPos);
        return main;
    }

    /// <summary>Sizes the centred tile, and tells whether it is moving away from the centre and what share of its way it still has to go.</summary>
    private (bool IsLeaving, float ShareLeft) AdjustMain(int direction, MenuNumber tile)
    {
        float x = tile.Object.LocalPosition.X;
        // Exactly on the centre, or at or beyond a neighbouring slot, the tile keeps its size, and
        // the share of 0 leaves the side tiles where they are.
        if (x <= LeftSlotX || x == CentreX || x >= RightSlotX)
            return (false, 0);

        bool isOnRight = x > CentreX;
        (float low, float high) = isOnRight ? (CentreX, RightSlotX) : (LeftSlotX, CentreX);
        ScaleBetween(tile, low, high, lowIsCentre: isOnRight, highIsCentre: !isOnRight);
        // The share is measured to the end that the drag heads for. With the centre at 0 and the
        // right slot at 100, a tile at 25 is leaving with 0.75 to go on a right swipe, and
        // returning with 0.25 to go on a left one.
        return (isOnRight == (direction == Right), (direction == Right ? high - x : x - low) / (high - low));
    }

    private void AdjustSides(int direction, List<MenuNumber> tiles, bool isLeaving, float shareLeft)
    {
        if (shareLeft == 0)
            return;

        // True just when the centred tile is right of the centre, whichever way it moves, so all
        // the tiles are displaced to the same side of their slots.
        bool isRightOfSlot = isLeaving == (direction == Right);
        foreach (MenuNumber tile in tiles)
        {
            (float low, float high) = isRightOfSlot ? (tile.OriginalPos.X, tile.NextPos.X) : (tile.PreviousPos.X, tile.OriginalPos.X);
            // The arguments swap with the direction because the share counts down to the end being
            // approached. 0.75 left on a right swipe and 0.25 left on a left one both give a
            // quarter of the way from low to high.
            float x = direction == Right ? float.Lerp(high, low, shareLeft) : float.Lerp(low, high, shareLeft);
            tile.Object.LocalPosition = tile.Object.LocalPosition with { X = x };
            // The centre bounds just two of these gaps: the one before slot 2 and the one after
            // slot N.
            ScaleBetween(tile, low, high,
                lowIsCentre: !isRightOfSlot && tile.CurrentIndex == 2,
                highIsCentre: isRightOfSlot && tile.CurrentIndex == Size);
        }
    }

    private void RenumberIfPastHalfWay(int direction, MenuNumber main, ref float shareLeft)
    {
        float halfWay = (CentreX + (direction == Right ? RightSlotX : LeftSlotX)) / 2;
        // The sign lets one test serve both directions. With half-way at -50 on a left swipe, a
        // tile at -60 gives 10 and renumbers, and one at -40 gives -10 and does not; exactly
        // half-way renumbers.
        if ((main.Object.LocalPosition.X - halfWay) * direction < 0)
            return;

        shareLeft = 0;
        foreach (MenuNumber tile in m_arrMenuNumber)
        {
            GiveSlot(tile, tile.CurrentIndex + direction, doSpawnVirus: true, immediate: false);
            tile.RaiseResetDone();
            // Tested on the new index, so a tile that has just gone from slot 3 to 4 is put
            // straight on its slot.
            if (!Slides(tile))
                PutOnSlot(tile);
        }

        // The tile on slot i bears the centred number plus i - 1, so raising the indexes by one
        // lowers the centred number by one. In a ring of 25, a right swipe from 1 gives 0, which
        // wraps to 25.
        m_nMainNumber = Wrapped(m_nMainNumber - direction);
        SetScreenshot();
    }
}
