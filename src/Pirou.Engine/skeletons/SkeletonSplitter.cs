namespace Pirou.Engine;

/// <summary>Draws the skeleton on its object in parts with sorting orders of their own, so that other things can go between them.</summary>
public sealed class SkeletonSplitter : Component
{
    /// <summary>Each of these slots begins a new part.</summary>
    public List<Slot> Separators { get; } = [];

    /// <summary>From the back. There should be one more than there are separators.</summary>
    public List<SkeletonRenderer> Parts { get; } = [];

    /// <summary>Appends a part on a new child object.</summary>
    public SkeletonRenderer AddPart(string name)
    {
        Parts.Add(new() { PartOf = this });
        Object.Add(new SceneObject(name, Parts[^1]));
        return Parts[^1];
    }

    internal Range SlotsOf(SkeletonRenderer renderer)
    {
        int part = Parts.IndexOf(renderer);
        if (part < 0 || part > Separators.Count)
            return 0..0;
        return part == Parts.Count - 1 ? Boundary(part).. : Boundary(part)..Boundary(part + 1);
    }

    /// <summary>Where the part with this number begins, in whatever order the separators were given.</summary>
    private Index Boundary(int part)
    {
        int boundary = part == 0 ? 0 : -1;
        for (int i = 0; i < part; i++)
        {
            int next = int.MaxValue;
            foreach (Slot separator in Separators)
                next = separator.Index > boundary ? Math.Min(next, separator.Index) : next;
            boundary = next;
        }

        return boundary == int.MaxValue ? ^0 : boundary;
    }
}
