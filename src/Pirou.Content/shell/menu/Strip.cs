namespace Pirou.Content;

/// <summary>Draws a picture that is the same all the way across at any width, by stretching a sliver from its middle.</summary>
internal sealed class Strip(Sprite sprite, float width) : Renderer
{
    public static void Draw(DrawList list, Sprite sprite, float left, float right, float y) => list.Add(
        sprite.Texture,
        sprite.Pixels with { X = sprite.Pixels.Center.X - 1, Width = 2 },
        new(left, sprite.Bounds.Y + y, right - left, sprite.Bounds.Height),
        Matrix3x2.Identity,
        Color.White);

    protected override void Draw(DrawList list) => Draw(list, sprite, -width / 2, width / 2, 0);

    protected override void KeepTextures() => sprite.Texture.Keep();
}
