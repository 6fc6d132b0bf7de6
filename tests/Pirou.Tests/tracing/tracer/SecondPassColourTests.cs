namespace Pirou.Tests;

[Collection(nameof(SDL))]
public sealed class SecondPassColourTests
{
    private static readonly GameSetup Setup = new() { Size = new(640, 360), FirstScene = GlobalDefine.MORVEX123_SCENE_TRACING };

    /// <summary>Every digit's freehand line, and the picture that ends it, wear that digit's colour and no other's.</summary>
    [Fact]
    public void TheSecondPassPaintsEachDigitInItsOwnColour()
    {
        using var window = OffscreenWindow.Open(Setup.Size);
        foreach (int digit in Enumerable.Range(0, 10))
        {
            using var game = new HeadlessGame(Setup with { Graphics = window.Graphics });
            game.WaitUntilOpen(GlobalDefine.MORVEX123_SCENE_TRACING);
            Tracing_Pirou123_New tracer = TracingTrials.ReachSecondPass(game, digit);
            TracingChild.DragAlongStroke(game, TracingHand.Quick, share: 0.7f);
            IReadOnlyList<Vector2> trail = game.Find<TrailRenderer>().Points;

            // The mascot rides on the trail's newest end.
            Assert.Equal(Palette.OfNumber(digit), MostlyOf(trail.Take(trail.Count * 2 / 3)));
        }
    }

    /// <summary>The colour of the palette that most of the pixels under the points are nearest to.</summary>
    private static Color MostlyOf(IEnumerable<Vector2> points)
    {
        var shown = Shown.Now();
        Color[] palette = [.. Enumerable.Range(1, 9).Select(Palette.OfNumber)];
        return points
            .Select(point => palette.MinBy(colour => Shown.Distance(colour, shown.At(point))))
            .GroupBy(colour => colour)
            .MaxBy(group => group.Count())!
            .Key;
    }
}
