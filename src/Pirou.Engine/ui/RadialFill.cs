/*
 * Draws the filled share of an image as a fan of up to four quads around its centre, one for each
 * quarter turn begun. An amount of 0 draws nothing.
 */
namespace Pirou.Engine;

/// <summary>Sweeps clockwise from twelve o'clock.</summary>
public sealed class RadialFill : IImageFill
{
    public void Draw(DrawList list, UiImage image)
    {
        Rect area = image.Area;
        Vector2 Edge(float turn)
        {
            var direction = new Vector2(float.SinPi(turn * 2), float.CosPi(turn * 2));
            // Dividing by the larger component pushes the direction out to the rectangle's border.
            return area.Center + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * area.Size / 2;
        }

        for (float quarter = 0; quarter < image.FillAmount; quarter += 0.25f)
        {
            // At 0.3 the second quad starts at 0.25, and its corner and end both stop at 0.3.
            Vector2 corner = Edge(MathF.Min(quarter + 0.125f, image.FillAmount)), end = Edge(MathF.Min(quarter + 0.25f, image.FillAmount));
            list.AddQuad([area.Center, Edge(quarter), corner, end], image.Sprite, area);
        }
    }
}
