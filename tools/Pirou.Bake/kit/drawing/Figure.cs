namespace Pirou.Bake;

/// <summary>
/// A thing with moving parts, all drawn in one frame from back to front. In an atlas each part becomes
/// a picture around its joint; in a rig each becomes a bone.
/// </summary>
internal sealed class Figure(string name)
{
    private readonly List<FigurePart> parts = [];

    public string Name => name;
    public IReadOnlyList<FigurePart> Parts => parts;

    /// <summary>Adds a part that turns and scales about the joint (<paramref name="x"/>, <paramref name="y"/>).</summary>
    /// <param name="on">The part that carries this one, drawn before or after it; by default the figure itself.</param>
    /// <param name="hidden">For a part that only animations show, such as shut eyes.</param>
    public Figure Part(string part, float x, float y, Action<Pen> draw, string? on = null, bool hidden = false)
    {
        parts.Add(new(part, new(x, y), on, hidden, draw));
        return this;
    }

    /// <summary>Paints the figure at rest.</summary>
    public void Draw(Pen pen)
    {
        foreach (FigurePart part in parts.Where(part => !part.Hidden))
            part.Draw(pen);
    }
}
