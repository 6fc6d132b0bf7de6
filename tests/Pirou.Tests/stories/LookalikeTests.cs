namespace Pirou.Tests;

/// <summary>What a child might count by mistake in the stories, read from what each frame draws.</summary>
public sealed class LookalikeTests
{
    /// <summary>
    /// Nothing drawn beside a story's counted things has a patch of their colour in their outline: a star on a hat or a wand
    /// beside stars, however small, or a red oval about as large as the balloons beside them.
    /// </summary>
    [Fact]
    public void NothingBesideTheCountedThingsSharesTheirShapeAndColour()
    {
        using var game = new HeadlessGame { FrameTime = 1 / 15f };
        List<string> faults = [];
        foreach (StoryRow row in CountedThingsTests.Rows())
        {
            string kind = $"things/{row.Thing}/";
            Dictionary<(string Name, Color Tint), DrawnStory.Piece> others = [];
            DrawnStory? atEnd = null;
            CountedThingsTests.Watch(game, row.Number, (_, _, drawn) =>
            {
                atEnd = drawn;
                foreach (DrawnStory.Piece other in drawn.Pieces.Where(piece => piece.Owner < 0 && !piece.Name.StartsWith(kind, StringComparison.Ordinal) && !IsMark(piece.Name)))
                {
                    // Each picture as large as it is drawn, as the counted things are measured: a wand that grows in from nothing
                    // is a speck when it is first drawn.
                    if (!others.TryGetValue((other.Name, other.Tint), out DrawnStory.Piece? seen) || Area(other) > Area(seen))
                        others[(other.Name, other.Tint)] = other;
                }
            });

            // Measured at rest, as large as it is drawn.
            Silhouette counted = Silhouette.Of(atEnd!.Pieces.Where(piece => piece.Owner == 0 && piece.Name.StartsWith(kind, StringComparison.Ordinal)))!;
            faults.AddRange(others.Values.Where(counted.IsFoundIn).Select(other => other.Name).Distinct()
                .Select(name => $"{row.Number}: {name} has the shape and colour of a {row.Thing}"));
        }

        Assert.True(faults.Count == 0, $"{faults.Count} look-alikes:\n{string.Join('\n', faults)}");
    }

    private static float Area(DrawnStory.Piece piece) => MathF.Abs(piece.ToScene.GetDeterminant());

    /// <summary>The count's own marks, its numeral, badges, bands and light; and the game's own cast, its robots and sparks, which no child counts.</summary>
    private static bool IsMark(string picture) =>
        new[] { "digits/", "fonts/", "props/marks/", "props/bands/", "cast/" }.Any(mark => picture.StartsWith(mark, StringComparison.Ordinal));
}
