using System.Globalization;
using Pirou.Bake;

namespace Pirou.Tests;

/// <summary>What a child counts in the stories, read from what is drawn at every moment of their play.</summary>
public sealed class CountedThingsTests
{
    private const float LongFrame = 1 / 15f;

    /// <summary>A sparkle, a puff or confetti may pass over a counted thing; nothing may stay over it longer than this.</summary>
    private const float Glance = 0.6f;

    /// <summary>How long the things are watched after the last animation has ended.</summary>
    private const float Afterwards = 1.5f;

    /// <summary>Parts that every figure has, which make nothing look like one more of the counted things by themselves.</summary>
    private static readonly string[] EveryFiguresParts = ["body", "eyes"];

    /// <summary>
    /// From the moment a thing is counted it stands clear of every other counted thing, seat and all, in full view, and
    /// nothing lingers over it, nor does a thing still to be counted pass in front of it at all; only while its action's
    /// finale carries the things about may they leave their places.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2592, 1080)]
    public void CountedThingsStandClearInViewAndUncoveredThroughEveryStory(int width, int height)
    {
        using var game = new HeadlessGame(new() { Size = new(width, height) }) { FrameTime = LongFrame };
        var voices = new CountingVoices(Path.Combine(Package.Locate()!, "Sounds/NumberSeries_2"));
        List<string> faults = [];
        foreach (StoryRow row in Rows())
        {
            Story story = Story.From(row);
            Timetable times = Timetable.Of(story, voices);
            Dictionary<(int Thing, string Slot), (float Since, float Last)> covers = [];
            HashSet<string> found = [];
            Watch(game, row.Number, (time, counted, drawn) =>
            {
                if (time >= times.Finale && time < times.Finale + story.Action.Finale)
                    return;
                DrawnStory.Piece[] things = [.. drawn.Pieces.Where(piece => piece.Owner >= 0 && piece.Owner < counted)];
                foreach (DrawnStory.Piece thing in things)
                {
                    if (!Camera.View.Contains(thing.Box))
                        found.Add($"{row.Number}: thing {thing.Owner} ({thing.Name}) leaves the view at {time:0.00} s");
                    foreach (DrawnStory.Piece other in things.Where(other => other.Owner > thing.Owner && thing.Meets(other)))
                        found.Add($"{row.Number}: things {thing.Owner} and {other.Owner} meet at {time:0.00} s ({thing.Name}, {other.Name})");
                    foreach (DrawnStory.Piece above in drawn.Pieces.Skip(thing.Order + 1).Where(above => above.Owner != thing.Owner && thing.Meets(above)))
                    {
                        if (above.Owner > thing.Owner && IsOfKind(thing, row) && IsOfKind(above, row))
                            found.Add($"{row.Number}: thing {thing.Owner} ({thing.Name}) is covered by thing {above.Owner} ({above.Name}) at {time:0.00} s");
                        (int, string) key = (thing.Owner, above.Slot);
                        float since = covers.TryGetValue(key, out var cover) && cover.Last >= time - 1.5f * LongFrame ? cover.Since : time;
                        covers[key] = (since, time);
                        if (time - since > Glance)
                            found.Add($"{row.Number}: thing {thing.Owner} ({thing.Name}) is covered by {above.Name} from {since:0.00} s");
                    }
                }
            });
            faults.AddRange(found.Take(3));
        }

        game.ExpectNoTrouble();
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    /// <summary>Up to ten, each count leaves a badge with its number, and keeps it to the end, although the player has a single text for story 8.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void EachCountKeepsItsBadgeToTheEnd(int number)
    {
        using var game = new HeadlessGame { FrameTime = LongFrame };
        DrawnStory? atEnd = null;
        Watch(game, number, (_, _, drawn) => atEnd = drawn);

        DrawnStory.Piece[] badges = [.. atEnd!.Pieces.Where(piece => piece.Name == "props/marks/badge")];
        (string Text, Vector2 At)[] texts =
        [
            .. from text in game.App.Scenes.FindAll<TextRenderer>()
               where text.Object.IsShown && text.Color.A > 0.5f
               select (text.Text, text.Object.ToScene.Translation),
            .. from glyph in atEnd.Pieces
               where glyph.Name.StartsWith("fonts/numerals/", StringComparison.Ordinal)
               select (((char)int.Parse(glyph.Name["fonts/numerals/".Length..], CultureInfo.InvariantCulture)).ToString(), glyph.Box.Center),
        ];

        Assert.Equal(number, badges.Length);
        Assert.Equal(
            Enumerable.Range(1, number).Select(count => $"{count}"),
            badges.Select(badge => string.Concat(texts.Where(text => badge.Box.Contains(text.At)).Select(text => text.Text))).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// A picture of the counted kind is always one of the counted things, and while they are counted no other figure in view
    /// looks like one more of them: none has one of their parts, as a flying robot's flame beside rockets, and none has a
    /// face in their row, as an engine's at the head of a train of passengers.
    /// </summary>
    [Fact]
    public void NothingElseIsDrawnLikeTheCountedThings()
    {
        using var game = new HeadlessGame { FrameTime = LongFrame };
        var voices = new CountingVoices(Path.Combine(Package.Locate()!, "Sounds/NumberSeries_2"));
        foreach (StoryRow row in Rows())
        {
            string kind = $"things/{row.Thing}/";
            float finale = Timetable.Of(Story.From(row), voices).Finale;
            HashSet<string> lookalikes = [];
            Watch(game, row.Number, (time, counted, drawn) =>
            {
                lookalikes.UnionWith(
                    drawn.Pieces.Where(piece => piece.Owner < 0 && piece.Name.StartsWith(kind, StringComparison.Ordinal)).Select(piece => piece.Slot));
                if (time >= finale)
                    return;
                DrawnStory.Piece[] things = [.. drawn.Pieces.Where(piece => piece.Owner >= 0 && piece.Owner < counted)];
                HashSet<string> parts = [.. things.Where(piece => IsOfKind(piece, row)).Select(piece => piece.Part).OfType<string>()];
                parts.ExceptWith(EveryFiguresParts);
                foreach (DrawnStory.Piece other in drawn.Pieces.Where(piece => piece.Owner < 0 && Camera.View.Intersects(piece.Box)))
                {
                    if (other.Part is { } part && parts.Contains(part))
                        lookalikes.Add($"{other.Name} with their {part}");
                    if (other.HasEyes && things.Any(thing => InRow(other, thing)))
                        lookalikes.Add($"{other.Name}, a face in their row");
                }
            });
            Assert.True(lookalikes.Count == 0, $"story {row.Number} draws {string.Join(", ", lookalikes)} like its {row.Thing}s");
        }
    }

    private static bool IsOfKind(DrawnStory.Piece piece, StoryRow row) => piece.Name.StartsWith($"things/{row.Thing}/", StringComparison.Ordinal);

    /// <summary>Whether a picture's middle is at the height of a thing, and no further from it than the thing is wide.</summary>
    private static bool InRow(DrawnStory.Piece other, DrawnStory.Piece thing) =>
        other.Box.Center.Y >= thing.Box.Y && other.Box.Center.Y <= thing.Box.Max.Y
        && MathF.Max(thing.Box.X - other.Box.Max.X, other.Box.X - thing.Box.Max.X) <= thing.Box.Width;

    /// <summary>Plays a story on the story board and shows each frame's picture, with the story's time and how many things have been counted aloud.</summary>
    internal static void Watch(HeadlessGame game, int number, Action<float, int, DrawnStory> look)
    {
        int firstSound = game.Sounds.Count;
        UserCache_Pirou123_New.SetCurrentNumberPlayed(number);
        game.Open(GlobalDefine.MORVEX123_STORYBOARD);
        game.WaitUntil(() => game.Find<StoryPlayer>().m_MainStoryBoard != null);
        SkeletonPlayer story = game.Find($"Storyboard_{number}(Clone)").Need<SkeletonPlayer>();
        SkeletonAnimation[] animations = story.Skeleton!.Data.Animations;
        for (float over = 0; over < Afterwards;)
        {
            game.Step();
            if (story.Current is not { } entry)
                continue;
            int index = Array.IndexOf(animations, entry.Animation);
            if (index == animations.Length - 1 && entry.Time > entry.Animation.Duration)
                over += LongFrame;
            float time = animations[..index].Sum(animation => animation.Duration) + MathF.Min(entry.Time, entry.Animation.Duration);
            look(time, Counted(game.Sounds.Skip(firstSound)), DrawnStory.Of(story));
        }
    }

    /// <summary>The highest count said so far; story 3 counts down again after counting up.</summary>
    private static int Counted(IEnumerable<PlayedSound> sounds) => sounds.Select(sound => sound.Name).Where(Voices.IsSeries)
        .Select(name => int.Parse(name[Voices.Series(0)[..^1].Length..], CultureInfo.InvariantCulture)).DefaultIfEmpty(0).Max();

    internal static IReadOnlyList<StoryRow> Rows() => StoryTable.Parse(Assets.NeedData(StoryTable.Path).ReadText());
}
