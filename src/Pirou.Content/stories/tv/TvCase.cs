namespace Pirou.Content;

/// <summary>Draws a TV's case in four strips round its screen, since a software rasteriser pays for clear pixels too.</summary>
internal sealed class TvCase(Sprite picture) : Renderer
{
    /// <summary>The part of the screen that has no corner, shadow or glint on it.</summary>
    private static readonly Rect Hole = Rect.Between(TvLayout.ScreenCentre - new Vector2(128, 100), TvLayout.ScreenCentre + new Vector2(168, 100));

    protected override void Draw(DrawList list)
    {
        (Vector2 min, Vector2 max) = (picture.Bounds.Min, picture.Bounds.Max);
        DrawPart(list, min, new(Hole.X, max.Y));
        DrawPart(list, new(Hole.Max.X, min.Y), max);
        DrawPart(list, new(Hole.X, min.Y), new(Hole.Max.X, Hole.Y));
        DrawPart(list, new(Hole.X, Hole.Max.Y), new(Hole.Max.X, max.Y));
    }

    protected override void KeepTextures() => picture.Texture.Keep();

    private void DrawPart(DrawList list, Vector2 min, Vector2 max) =>
        list.AddQuad([min, new(min.X, max.Y), max, new(max.X, min.Y)], picture, picture.Bounds);
}
