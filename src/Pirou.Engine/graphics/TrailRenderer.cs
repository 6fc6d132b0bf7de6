using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>Leaves a lasting line in the scene wherever its object goes.</summary>
/// <param name="brush">A white disc.</param>
/// <param name="coats">The coats, widest first, in which the gradient's colour is laid on.</param>
public sealed class TrailRenderer(Sprite brush, Func<Color, Coat[]> coats) : Renderer
{
    /// <summary>Smaller moves are a finger's tremble, and would only fray the edge.</summary>
    private const float ShortestStep = 6;

    private readonly List<Vector2> points = [];
    private (ColorGradient For, Coat[] Coats) laid;

    public ColorGradient Gradient { get; set; } = new(Color.White, 1);

    public IReadOnlyList<Vector2> Points => points;

    protected internal override void Draw(DrawList list)
    {
        list.UseSceneSpace();
        if (laid.For != Gradient)
            laid = (Gradient, coats(Gradient.Color.WithAlpha(Gradient.Alpha)));
        foreach (Coat coat in laid.Coats)
            coat.Draw(list, brush, CollectionsMarshal.AsSpan(points));
    }

    protected internal override void KeepTextures() => brush.Texture.Keep();

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate()
    {
        if (points.Count == 0 || Vector2.Distance(points[^1], Object.Position.XY) >= ShortestStep)
            points.Add(Object.Position.XY);
    }
}
