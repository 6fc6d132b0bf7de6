namespace Pirou.Tests;

[Collection(nameof(SDL))]
public sealed class SecondPassColourTests
{
    /// <summary>In scene units.</summary>
    private const float Step = 4;

    /// <summary>The mascot rides on the trail's newest end; in steps.</summary>
    private const int TrailUnderMascot = 70;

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
            Color? line = null;
            void Watch()
            {
                if (line == null && tracer.StrokeIndex == 0 && tracer.PointIndex > tracer.Stroke.p_Path.LinePointList.Count * 0.7f)
                    line = MostlyOf(Along(game.Find<TrailRenderer>().Points).SkipLast(TrailUnderMascot));
            }

            game.Stepped += Watch;
            TracingChild.TraceDigit(game, TracingHand.Quick);
            game.Stepped -= Watch;
            Assert.Equal(Palette.OfNumber(digit), line);

            game.WaitUntil(() => tracer.p_Alphabet.Need<NumberData_Pirou123_New>().p_ResultComplete is { IsShown: true }, atMost: 1);
            Assert.Equal(Palette.OfNumber(digit), MostlyOf(TracingShapes.Paths(digit).SelectMany(Along)));
        }
    }

    /// <summary>Evenly spaced points along a line through the given ones.</summary>
    private static IEnumerable<Vector2> Along(IReadOnlyList<Vector2> line)
    {
        for (int i = 1; i < line.Count; i++)
        {
            float length = Vector2.Distance(line[i - 1], line[i]);
            for (float at = 0; at < length; at += Step)
                yield return Vector2.Lerp(line[i - 1], line[i], at / length);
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
