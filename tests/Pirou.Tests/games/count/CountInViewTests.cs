/*
 * Leaves the whole row unplaced for thirty seconds on several screens and checks that no character
 * stays lying or watching on a footprint. Each step adds to a character's time at rest; once that
 * reaches `Settling`, its slightly shrunk picture is compared with all footprints. Findings are
 * gathered and reported together at the end.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;
using static Pirou.Game.GameManager_Pirou123_New;

namespace Pirou.Tests;

/// <summary>While the row waits to be put in place, the places stay in view.</summary>
public class CountInViewTests
{
    /// <summary>Long enough for a character to get off a footprint after it has lain down.</summary>
    private const float Settling = 1;

    /// <summary>What a rounded outline may share with another without hiding any of it.</summary>
    private const float Touching = 12;

    [Theory]
    [InlineData(47, 1024, 768)]
    [InlineData(10, 1280, 720)]
    [InlineData(100, 2592, 1080)]
    [InlineData(85, 2592, 1080)]
    [InlineData(47, 2592, 1080)]
    public void NoOneRestsOnAPlaceStillToBeFilled(int number, int width, int height)
    {
        using var game = new HeadlessGame(new() { Size = new(width, height), Seed = number });
        // Stored before the opening so that it can bear on which sequence is drawn for 10.
        if (number == 10)
            UserCache_Pirou123_New.SetLastRandomSequence("6,7,8,9,10");
        CountChild.Open(game, number);
        game.FrameTime = 1 / 30f;
        List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Count);
        Dictionary<NumberController, float> resting = [];
        List<string> faults = [];

        for (float time = 0; time < 30; time += game.FrameTime)
        {
            game.Step();
            foreach (NumberController character in row)
            {
                bool rests = character.Is(FSMState.Sleep) || character.Is(FSMState.Watch);
                // Any step spent in another state sets the time back to 0, so only unbroken rest
                // counts.
                resting[character] = rests ? resting.GetValueOrDefault(character) + game.FrameTime : 0;
                if (resting[character] < Settling)
                    continue;

                Rect body = Shrunk(Drawn(character, character.p_NumberStructure.p_StaticPart));
                // The character's own footprint is among those compared, so resting on its own
                // place is a fault as well.
                foreach (NumberController owner in row.Where(owner => Drawn(owner, owner.p_NumberStructure.p_Footprint).Intersects(body)))
                    faults.Add($"{character.NumberValue} rests on the place of {owner.NumberValue}");
            }
        }

        // The same overlap is noted again at each step, hence `Distinct`.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
        game.ExpectNoTrouble();
    }

    /// <summary>
    /// Measures the picture by its number and scale rather than by the collider, since the test is
    /// about what can be seen.
    /// </summary>
    private static Rect Drawn(NumberController number, SceneObject part) =>
        Rect.Around(part.Position.XY, CharacterPart.SizeOf(number.NumberValue) * part.Scale);

    /// <summary>
    /// The margin is taken twice because the box shrinks around its centre, losing 12 on each side.
    /// </summary>
    private static Rect Shrunk(Rect box) => Rect.Around(box.Center, box.Size - new Vector2(Touching * 2));
}
