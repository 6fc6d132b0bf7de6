namespace Pirou.Tests;

[Collection(nameof(SDL))]
public sealed class BeadTests
{
    /// <summary>As shares of a bead's picture from its middle to its edge.</summary>
    private static readonly Vector2 Rim = new(0.84f, 0), Shade = new(0, -0.68f), Light = new(-0.28f, 0.32f);

    /// <summary>Each bead of a sum is drawn like the cast: an outline of its own hue, a shade below and a highlight.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(46)]
    [InlineData(54)]
    public void ABeadIsOutlinedShadedAndLit(int count)
    {
        var setup = new GameSetup { Size = new(1280, 720) };
        using var window = OffscreenWindow.Open(setup.Size);
        using var game = new HeadlessGame(setup with { Graphics = window.Graphics });
        Beads beads = Beads.OfAddend(count, 100);
        new SceneObject("Share", beads).Spawn();
        game.Step(2);

        var shown = Shown.Now();
        Color fill = Palette.OfNumber(count);
        Assert.All(beads.Areas, area =>
        {
            Color At(Vector2 share) => shown.At(area.Center + share * area.Size / 2);
            Color middle = At(Vector2.Zero);
            Assert.InRange(Shown.Distance(middle, fill), 0, 0.3f);
            Assert.InRange(Shown.Distance(At(Rim), fill.Outline()), 0, 0.15f);
            Assert.True(Shown.Brightness(At(Shade)) < Shown.Brightness(middle) - 0.03f, "a shade below");
            Assert.True(Shown.Brightness(At(Light)) > Shown.Brightness(middle) + 0.05f, "a highlight above");
        });
    }
}
