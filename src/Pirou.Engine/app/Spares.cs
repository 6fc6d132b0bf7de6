namespace Pirou.Engine;

/// <summary>
/// Records that are used, given back and used again, such as running tweens and routines. One is made only when none is
/// spare, and then room is made for it among those in use and the spare too, so that no later frame grows either list.
/// </summary>
internal sealed class Spares<T>
    where T : class, new()
{
    private readonly Stack<T> spare = new();
    private int made;

    /// <param name="inUse">The list that holds the records while they are used.</param>
    public T Take(List<T> inUse)
    {
        if (spare.TryPop(out T? record))
            return record;
        made++;
        inUse.EnsureCapacity(made);
        spare.EnsureCapacity(made);
        return new();
    }

    public void GiveBack(T record) => spare.Push(record);
}
