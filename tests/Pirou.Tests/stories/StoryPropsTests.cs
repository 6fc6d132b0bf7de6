using Pirou.Bake;

namespace Pirou.Tests;

/// <summary>Where the stories' props stand, read from what each frame draws.</summary>
public sealed class StoryPropsTests
{
    /// <summary>How far above its ground's top a foot may be drawn: the squash of a landing.</summary>
    private const float Tolerance = 12;

    /// <summary>How much of a tall prop, a tree, may rise out of the top of the view.</summary>
    private const float Crown = 0.25f;

    /// <summary>
    /// Once the things come, until the finale carries everything about, each prop that neither flies nor floats stands on the
    /// ground of its story's setting, drawn clear of every building and fixture there, and in view.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2592, 1080)]
    public void EachPropStandsOnItsSettingsGroundClearOfItsBuildingsAndInView(int width, int height)
    {
        using var game = new HeadlessGame(new() { Size = new(width, height) }) { FrameTime = 1 / 15f };
        var voices = new CountingVoices(Path.Combine(Package.Locate()!, "Sounds/NumberSeries_2"));
        List<string> faults = [];
        foreach (StoryRow row in CountedThingsTests.Rows())
        {
            Story story = Story.From(row);
            Timetable times = Timetable.Of(story, voices);
            Ground ground = story.Setting.Ground;
            Rect[] built = [.. ground.Built.Select(box => Rect.Between(new(box.X, -box.Max.Y), new(box.Max.X, -box.Y)))];
            HashSet<string> found = [];
            CountedThingsTests.Watch(game, row.Number, (time, _, drawn) =>
            {
                if (time < times.Beats[0].Lands - 0.5f || time >= times.Finale)
                    return;
                foreach (IGrouping<string, DrawnStory.Piece> prop in StandingProps(drawn))
                {
                    Rect box = prop.Select(piece => piece.Box).Aggregate((all, each) => all.Union(each));
                    string what = $"{row.Number}: {prop.First().Name.Split('.')[0]} at {time:0.00} s";
                    var foot = new Vector2(box.Center.X, box.Y);
                    if (foot.Y > -ground.TopAt(foot.X) + Tolerance)
                        found.Add($"{what} stands above the {row.Setting}'s ground, at {foot.X:0}, {foot.Y:0}");
                    if (!Camera.View.Contains(box with { Height = box.Height * (1 - Crown) }) || box.Max.X > Camera.View.Max.X)
                        found.Add($"{what} leaves the view");
                    foreach (Rect building in built.Where(building => prop.Any(piece => piece.Covers(building))))
                        found.Add($"{what} stands in front of what the {row.Setting} has built at {building.Center.X:0}, {building.Center.Y:0}");
                }
            });
            faults.AddRange(found.Take(2));
        }

        game.ExpectNoTrouble();
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    /// <summary>The pictures of each prop that no counted thing carries and that stands rather than flies or floats, by its bone.</summary>
    private static IEnumerable<IGrouping<string, DrawnStory.Piece>> StandingProps(DrawnStory drawn) => drawn.Pieces
        .Where(piece => piece.Owner < 0 && piece.Name.StartsWith("props/", StringComparison.Ordinal) && !StoryProps.FreeOfGround.Contains(piece.Name.Split('.')[0]))
        .GroupBy(piece => piece.Slot.Split('.')[0]);
}
