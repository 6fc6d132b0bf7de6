/*
 * Plays a number's count and sum on a given screen shape and inspects the beach after each step of
 * the game. Look gathers the sprites strewn on the sand and the pieces of the dunes, and tests
 * them against the boxes that Places yields for that moment. Overlaps are collected as text and
 * judged only after the play, because one misplaced prop is found again in frame after frame.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Tests;

/// <summary>What lies about on the beach stays clear of every place where the rows, their footprints and their beads go.</summary>
public class CountPropsTests
{
    /// <summary>What two rounded outlines may share without either hiding the other.</summary>
    private const float Touching = 8;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 1)]
    [InlineData(10, 2)]
    [InlineData(47, 0)]
    [InlineData(47, 1)]
    [InlineData(47, 2)]
    [InlineData(100, 0)]
    [InlineData(100, 1)]
    [InlineData(100, 2)]
    [InlineData(99, 1)]
    public void ThePropsLieClearOfTheRowsFootprintsAndBeads(int number, int shape)
    {
        using var game = new HeadlessGame(new() { Size = GameSetup.Shapes[shape], Seed = number });
        // Longer frames mean fewer of them, and Look goes through the whole scene in each.
        game.FrameTime = 1 / 20f;
        CountChild.Open(game, number);
        List<string> faults = [];
        // Hooked up only once the scene is open, since Look fails when it finds no dunes.
        game.Stepped += () => Look(faults);
        CountChild.Play(game);

        // Repeats of the same fault are dropped, and twenty lines are enough to read.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    }

    private static void Look(List<string> faults)
    {
        SpriteRenderer[] strewn = [.. Scenes.Objects.Where(node => node.Name == "Sand").SelectMany(sand => sand.All<SpriteRenderer>())];
        DrawnStory.Piece[] dunes = [.. Scenes.Objects.Where(node => node.Name is "dune-left" or "dune-right")
            .SelectMany(dune => DrawnStory.Of(dune.Need<SkeletonPlayer>()).Pieces)];
        // Things are found by object name, so a renamed dune would otherwise let the test pass
        // with nothing compared.
        Assert.NotEmpty(dunes);
        foreach ((string place, Rect box) in Places())
        {
            // The box loses the allowance on all four sides: one of 100 by 60 is tested as 84 by
            // 44.
            Rect inner = Rect.Around(box.Center, box.Size - new Vector2(Touching * 2));
            // A sprite without bounds gives null here, which is not true, and is passed over.
            foreach (SpriteRenderer thing in strewn.Where(thing => thing.Bounds?.Intersects(inner) == true))
                faults.Add($"the {thing.Object.Name} at {thing.Bounds!.Value.Center} lies under {place} at {box.Center}");
            foreach (DrawnStory.Piece piece in dunes.Where(piece => piece.Covers(inner)))
                faults.Add($"the {piece.Name} of a dune lies under {place} at {box.Center}");
        }
    }

    /// <summary>The footprints, the beads, the clouds that carry the sum, and the characters that stand in a row or make the sum.</summary>
    private static IEnumerable<(string, Rect)> Places()
    {
        foreach (SpriteRenderer sprite in Scenes.FindAll<SpriteRenderer>().Where(sprite => sprite.IsRunning && sprite.Object.Name is "hollow" or "cloud"))
        {
            if (sprite.Bounds is { } box)
                yield return (sprite.Object.Name == "hollow" ? "a footprint" : "a cloud of the sum", box);
        }

        foreach (Beads beads in Scenes.FindAll<Beads>().Where(beads => beads.IsRunning))
        {
            foreach (Rect bead in beads.Areas)
                yield return ($"a bead of {beads.Object.GetAbove<NumberController>()?.NumberValue}", bead);
        }

        // Numbers being carried or still waiting are left out, as they may pass over a prop.
        foreach (NumberController number in Scenes.FindAll<NumberController>().Where(InPlace))
        {
            // The box is worked out from the value's nominal size and the current scale, so it
            // does not depend on which sprites are showing.
            SceneObject look = number.p_NumberStructure.p_StaticPart;
            yield return ($"{number.NumberValue}", Rect.Around(look.Position.XY, CharacterPart.SizeOf(number.NumberValue) * look.Scale));
        }
    }

    /// <summary>On its footprint, in the sum, or the sum's result.</summary>
    private static bool InPlace(NumberController number) => number.Object.IsShown
        && (number.CurrentStateInfo?.StateName is FSMState.Matching or FSMState.EndingPlus || number.Animator.StateName == $"{NumberCount_Anim.PlusEnd_PrimaryNumber}");
}
