/*
 * Draws a striped picture at 0.43 of its size into an offscreen window and reads the shown pixels
 * back.
 */
namespace Pirou.Tests;

[Collection(nameof(SDL))]
public class PictureTests
{
    [Theory]
    [InlineData(401)]
    [InlineData(1500)]
    public void FinePatternsShrinkToTheirAverageInsteadOfShimmering(int side)
    {
        var stripes = new Bitmap(side, side);
        for (int y = 0; y < stripes.Height; y++)
            stripes.Row(y).Fill(y % 4 < 2 ? 0xFFFFFFFF : 0xFF000000);

        var setup = new GameSetup { Size = new(512, 288) };
        using var window = OffscreenWindow.Open(setup.Size);
        using var game = new HeadlessGame(setup with { Graphics = window.Graphics });
        Texture texture = Texture.FromPng(new("stripes", Png.Encode(stripes)));
        // Point filtering on its own would pick single rows, giving pure black or white.
        texture.Filter = TextureFilter.Point;
        new SceneObject("Stripes", new SpriteRenderer(Sprite.Of(texture))).Scaled(0.43f).Spawn();
        game.Step(2);

        Bitmap shown = Screen.Capture()!;
        // Two white rows and two black ones average 127.5; 36 rows around the middle are checked.
        Assert.All(Enumerable.Range(126, 36), y => Assert.InRange((byte)shown.Row(y)[256], 120, 135));
    }
}
