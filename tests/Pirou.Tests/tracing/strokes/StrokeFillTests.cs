/*
 * Checks how progress along a stroke becomes paint. LineTracing spreads it over one to three
 * images, each with its share of the stroke, and PathFill gives the part of a line painted so far.
 * No scene is opened, as the strokes are built by hand.
 */
namespace Pirou.Tests;

public sealed class StrokeFillTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 1, -1)]
    [InlineData(2, 0.3f, 0.7f, -1)]
    [InlineData(3, 0.3f, 0.65f, 0.05f)]
    public void SharesAreWorkedOutOnce(int images, float first, float second, float third)
    {
        LineTracing stroke = Stroke(images);
        Assert.Equal(second, stroke.PathLine2_OccupyValue, 0.001f);
        // The shares were settled by the read above, so the new ratio must have no effect. With
        // three images they add up to 0.3 + 0.65 + 0.05 = 1, and -1 marks an image that is not
        // used.
        stroke.p_Line1vsLine2Ratio = 0.9f;
        Assert.Equal(first, stroke.PathLine1_OccupyValue, 0.001f);
        Assert.Equal(third, stroke.PathLine3_OccupyValue, 0.001f);
    }

    [Theory]
    [InlineData(1, 40, 0.45f, 0, 0)]
    [InlineData(2, 65, 1, 0.55f, 0)]
    [InlineData(3, 97, 1, 1, 0.45f)]
    public void ImagesFillInTurnAndDrainInARewind(int images, int point, float first, float second, float third)
    {
        LineTracing stroke = Stroke(images);
        float[] Fills() =>
            [.. new[] { stroke.p_PartLine, stroke.p_PartLine2, stroke.p_PartLine3 }.Select(image => MathF.Round(image?.FillAmount ?? 0, 3))];

        for (int i = 0; i <= point; i++)
            stroke.FillTo(i, rewinding: false);
        // An image shows its own progress plus 0.05. Point 65 of 100 with two images gives (0.65 -
        // 0.3) / 0.7 + 0.05 = 0.55, and rewinding to point 0 leaves the first at 0.05.
        Assert.Equal([first, second, third], Fills());
        for (int i = point; i >= 0; i--)
            stroke.FillTo(i, rewinding: true);
        Assert.Equal([0.05f, 0, 0], Fills(), (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void APathFillEndsBetweenPoints()
    {
        var fill = new PathFill([new(0, 0), new(10, 0), new(10, 20)]) { SetsOffAt = 0.2f };
        Assert.Equal([new(0, 0)], fill.PaintedAt(0.1f).ToArray());
        // At 0.8, (0.8 - 0.2) / 0.8 = 0.75 of the two segments is painted, that is 1.5 segments,
        // which ends halfway along the second whatever the lengths.
        Assert.Equal([new(0, 0), new(10, 0), new(10, 10)], fill.PaintedAt(0.8f).ToArray().Select(Vector2.Round));
        Assert.Equal(new(10, 20), fill.PaintedAt(1)[^1]);
    }

    /// <summary>
    /// The hundred points all lie at the origin, since only their number matters for the shares.
    /// </summary>
    private static LineTracing Stroke(int images) => new()
    {
        p_numPartLineUsing = images,
        p_Line1vsLine2Ratio = 0.3f,
        p_Line2vsLine3Ratio = 0.5f,
        p_Path = new() { LinePointList = [.. new Vector2[100]] },
        p_PartLine = new() { FillAmount = 0 },
        p_PartLine2 = new() { FillAmount = 0 },
        p_PartLine3 = new() { FillAmount = 0 },
    };
}
