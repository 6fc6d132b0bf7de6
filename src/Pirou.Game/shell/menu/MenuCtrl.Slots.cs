namespace Pirou.Game;

// Which tile is on which slot.
public sealed partial class MenuCtrl
{
    private Vector3[] m_arrV3CurrentPos = [];

    /// <summary>The positions of slots N-1, N, 1, 2 and 3.</summary>
    private Vector3 m_First_MainNumberIndex, m_Second_MainNumberIndex, m_Third_MainNumberIndex, m_Fourth_MainNumberIndex, m_Fifth_MainNumberIndex;

    /// <exception cref="DamagedAssetException">The table is not whole.</exception>
    public void ParseJson() => m_arrV3CurrentPos = DamagedAssetException.Blame(p_NumberPosConfig.Path, () =>
        (ConfigJson.Map<MenuPositionNumber>(ConfigJson.Parse(p_NumberPosConfig.ReadText())) ?? new()).PositionsFor(p_MenuType));

    /// <summary>Renumbers every tile around a number. Unless <paramref name="immediate"/>, the snap moves them.</summary>
    public void SetCurrentIndex(int MainNumber, bool doSpawnVirus, bool immediate)
    {
        m_MenuTickPlayed.DisableAll();
        foreach (MenuNumber tile in m_arrMenuNumber)
            GiveSlot(tile, tile.Number - MainNumber + 1, doSpawnVirus, immediate);
    }

    /// <summary>Wraps a tile's slot index and works out its neighbours.</summary>
    public void FixNumberIndex(MenuNumber tile)
    {
        tile.CurrentIndex = Wrapped(tile.CurrentIndex);
        tile.PreviousIndex = Wrapped(tile.CurrentIndex - 1);
        tile.NextIndex = Wrapped(tile.CurrentIndex + 1);
    }

    /// <param name="number">The slot's index.</param>
    public void MenuNumberResetDone(int number, bool isEnable)
    {
        if (isEnable)
            m_MenuTickPlayed.Show(number);
        else
            m_MenuTickPlayed.Hide(number);
    }

    public void SetFixedTransform() => Array.ForEach(m_arrMenuNumber, PutOnSlot);

    public void FixLeftMainNumberValue()
    {
        if (m_nMainNumber == Size + 1)
            m_nMainNumber = 1;
    }

    public void FixRightMainNumberValue()
    {
        if (m_nMainNumber == 0)
            m_nMainNumber = Size;
    }

    private static void PutOnSlot(MenuNumber tile)
    {
        tile.SetFixedPos();
        tile.SetFixedScale();
    }

    private int Wrapped(int index) => index <= 0 ? index + Size : index > Size ? index - Size : index;

    /// <summary>Only the centred tile and two on each side of it ever move; the rest jump from slot to slot.</summary>
    private bool Slides(MenuNumber tile) => tile.CurrentIndex <= 3 || tile.CurrentIndex >= Size - 1;

    private void GiveSlot(MenuNumber tile, int index, bool doSpawnVirus, bool immediate)
    {
        tile.CurrentIndex = index;
        FixNumberIndex(tile);
        tile.ResetPos(doSpawnVirus, immediate);
        if (tile.CurrentIndex == 1)
            m_CurMainMenuNumber = tile;
    }

    private void RememberCentralSlots()
    {
        m_First_MainNumberIndex = m_arrV3CurrentPos[^2];
        m_Second_MainNumberIndex = m_arrV3CurrentPos[^1];
        m_Third_MainNumberIndex = m_arrV3CurrentPos[0];
        m_Fourth_MainNumberIndex = m_arrV3CurrentPos[1];
        m_Fifth_MainNumberIndex = m_arrV3CurrentPos[2];
    }

    public sealed class Position25 : SlotPosition;

    public sealed class Position100 : SlotPosition;

    public sealed class MenuPositionNumber : SlotTable<Position25, Position100>;
}
