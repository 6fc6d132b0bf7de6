namespace Pirou.Engine;

/// <summary>Draws everything under its object as one unit, so that two overlapping characters never interleave.</summary>
public class DrawGroup : Sorted
{
    /// <summary>Inside the group, ignore layers and orders and draw parents before children, earlier siblings first.</summary>
    internal virtual bool KeepsTreeOrder => false;
}
