namespace Pirou.Game;

/// <summary>The slots of both menu sizes. The fields are named like the JSON members that fill them.</summary>
public abstract class SlotTable<T25, T100>
    where T25 : SlotPosition
    where T100 : SlotPosition
{
    public T25[] position25 = [];
    public T100[] position100 = [];

    /// <summary>The positions for one menu, slot 1 first.</summary>
    /// <exception cref="InvalidDataException">The table has too few.</exception>
    public Vector3[] PositionsFor(MenuCtrl.MenuType type)
    {
        (SlotPosition[] slots, int size) = type == MenuCtrl.MenuType._25number_ ? ((SlotPosition[])position25, 25) : (position100, 100);
        if (slots.Length < size)
            throw new InvalidDataException($"The slot table has {slots.Length} positions for a menu of {size}.");
        return [.. slots.Take(size).Select(slot => new Vector3(slot.x, slot.y, 0))];
    }
}
