/*
 * Judges the counting game by where things are drawn and which sounds were played, and reports
 * through game.Expect. WatchSum follows the sum as it happens: it lets WatchBeads check the beads,
 * then waits for the result and looks at the finished line. ExpectRowFits looks at the row as it
 * stands, and ExpectVoices goes over sounds already recorded. The places of numbers come from
 * Drawn.
 */
namespace Pirou.Playtest;

// What the child must have seen and heard.
public static partial class CountChild
{
    private static void ExpectRowFits(HeadlessGame game, List<NumberController> row)
    {
        Rect[] places = [.. row.Select(number => Drawn(number, number.p_NumberStructure.p_Footprint))];
        game.Expect(places.All(Camera.View.Contains), "every footprint to be on the screen");
        // Zipping the row with itself less its first member pairs neighbours: 3, 5, 8 gives 3 with
        // 5 and 5 with 8. Edges that touch already fail.
        game.Expect(places.Zip(places.Skip(1)).All(pair => pair.First.Max.X < pair.Second.X), "the footprints to lie apart, in the row's order");
    }

    /// <summary>Waits for the result, and sees that the sum reads from left to right with the result large below it.</summary>
    private static void WatchSum(HeadlessGame game, GameManager_Pirou123_New manager)
    {
        NumberController result = manager.PrimaryNumberController ?? throw game.Failure("the chosen number is not in the row");
        WatchBeads(game, manager);
        game.WaitUntil(() => result.Animator is { StateName: "PlusEnd_PrimaryNumber", NormalizedTime: >= 1 }, LongestWait, "the result of the sum");

        // Sorted by place on the screen, so that the indexes below mean left, middle and right
        // whatever the list's order.
        NumberController[] terms = [.. manager.NumberControllerList.OrderBy(number => number.Object.Position.X)];
        // The plus sign is a member of the list too, known by its negative value; for 7 the terms
        // may be 3, the sign and 4.
        game.Expect(terms[1].NumberValue < 0 && terms[0].NumberValue + terms[2].NumberValue == result.NumberValue, "the sum to be right");

        SceneObject equals = game.Find("equals");
        // The equals sign comes last, so the check of neighbours also wants it to the right of the
        // second addend.
        Rect[] line = [.. terms.Select(Drawn), Rect.Around(equals.Position.XY, equals.Scale * CharacterPart.SignSize)];
        Rect answer = Drawn(result);
        game.Expect(line.Append(answer).All(Camera.View.Contains), "the whole sum to be on the screen");
        game.Expect(line.Zip(line.Skip(1)).All(pair => pair.First.Max.X < pair.Second.X), "the sum to read from left to right");
        // Y grows upwards, so the result's top edge must lie under the bottom edge of the first
        // term.
        game.Expect(answer.Height > line[0].Height * 1.5f && answer.Max.Y < line[0].Y, "the result to stand large below the sum");
    }

    /// <summary>Once both addends show their beads, no bead touches another or a term of the sum.</summary>
    private static void WatchBeads(HeadlessGame game, GameManager_Pirou123_New manager)
    {
        const float PopSeconds = 0.35f;
        NumberController[] terms = [.. manager.NumberControllerList];
        Beads[] shares = [.. terms.SelectMany(term => term.Object.All<Beads>()).Where(beads => beads.Object.Name == "share")];
        game.WaitUntil(() => shares.All(beads => beads.Object.IsShown), LongestWait, "the beads of both addends");
        game.Wait(PopSeconds);

        Rect[] beads = [.. shares.SelectMany(share => share.Areas)], sum = [.. terms.Select(Drawn)];
        // Max counts the plus sign's negative value as nothing, so 3 and 4 need seven beads. This
        // also catches a sum without any shares, for which the wait above ends at once.
        game.Expect(beads.Length == terms.Sum(term => Math.Max(term.NumberValue, 0)), "a bead for each one that the addends are worth");
        game.Expect(!beads.Any(bead => sum.Any(bead.Intersects)), "the beads to leave the sum clear");
        // Each bead is compared only with those after it, which covers every pair once and keeps a
        // bead from being tested against itself.
        game.Expect(!beads.Index().Any(one => beads.Skip(one.Index + 1).Any(one.Item.Intersects)), "the beads to lie apart");
        game.Expect(beads.All(Camera.View.Contains), "every bead to be on the screen");
    }

    private static Rect Drawn(NumberController number) => Drawn(number, number.p_NumberStructure.p_StaticPart);

    /// <summary>
    /// The size that belongs to the number's value is multiplied by the part's scale and centred on
    /// the part, so a number's footprint and its static part can give different areas.
    /// </summary>
    private static Rect Drawn(NumberController number, SceneObject part) =>
        Rect.Around(part.Position.XY, CharacterPart.SizeOf(number.NumberValue) * part.Scale);

    /// <summary>The row is counted before and after its matching, the sum is the last thing said, and nobody speaks over anybody.</summary>
    private static void ExpectVoices(HeadlessGame game, PlayedSound[] sounds, List<int> counted, GameManager_Pirou123_New manager)
    {
        int chosen = manager.ChosenNumber;
        PlayedSound[] voices = [.. sounds.Where(sound => IsVoice(sound.Name))];
        // Only neighbours are compared, and a voice may start at the very moment when the one
        // before it ends.
        foreach ((PlayedSound before, PlayedSound after) in voices.Zip(voices.Skip(1)))
            game.Expect(before.End <= after.Start, $"{before.Name} to have ended before {after.Name}, not {before.End - after.Start:0.00} s after");

        string heard = string.Join(' ', voices.Select(voice => voice.Name));
        // The chosen number is expected in its rising form and the others in the series form: with
        // 3 chosen, a row of 1, 2, 3 rises only on 3.
        string count = string.Join(' ', counted.Select(number => number == chosen ? Voices.Rising(number) : Voices.Series(number)));
        List<int> terms = manager.RandomNumberPlusList;
        // For 1 no sum is expected, so the count itself must be the last thing heard.
        string sum = chosen == 1 ? count : $"{Voices.Series(terms[0])} Plus-0 {Voices.Series(terms[2])} Equal-1 {Voices.Rising(chosen)}";
        // The second count is looked for only after the first, so that the same words cannot serve
        // for both.
        game.Expect(heard.StartsWith(count, StringComparison.Ordinal) && heard[count.Length..].Contains(count), $"'{count}' twice in '{heard}'");
        game.Expect(heard.EndsWith(sum, StringComparison.Ordinal), $"'{sum}' at the end of '{heard}'");
    }

    /// <summary>
    /// Sounds that are neither numbers nor these two are left out, so they may overlap the voices.
    /// </summary>
    private static bool IsVoice(string name) => name is "Plus-0" or "Equal-1" || Voices.IsNumber(name);
}
