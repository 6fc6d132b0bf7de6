namespace Pirou.Game;

/// <summary>One slot of the ring, in the menu's own space.</summary>
public abstract class SlotPosition
{
    public float x, y;
}
