namespace Pirou.Bake;

/// <summary>When everything in a story happens. Things are counted as they land, as leisurely as the story's length allows.</summary>
/// <param name="Finale">When the action's finale begins.</param>
internal sealed record Timetable(IReadOnlyList<Beat> Beats, float Finale, float Length)
{
    public const float CheerSeconds = 1.6f;

    private const float Shortest = 8.2f, Comfortable = 18, Longest = 19.95f;

    /// <summary>From a landing to its count, and the least silence between two counts.</summary>
    private const float Glance = 0.05f, Breath = 0.02f;

    /// <summary>The ending may begin this soon after the last count does, when time is short.</summary>
    private const float Hurry = 0.15f;

    private const int Paces = 20;

    /// <summary>When the closing cheer begins.</summary>
    public float Cheer => Length - CheerSeconds;

    public static Timetable Of(Story story, CountingVoices voices)
    {
        float ending = story.Action.Finale + CheerSeconds;
        List<Beat> beats = Enumerable.Range(0, Paces + 1).Select(pace => Count(story, voices, leisure: 1 - (float)pace / Paces))
            .FirstOrDefault(beats => beats[^1].Ends + ending <= Comfortable) ?? Count(story, voices, leisure: 0);

        float finale = MathF.Min(beats[^1].Ends, Longest - story.Action.Finale);
        return finale >= beats[^1].Spoken + Hurry
            ? new(beats, finale, Math.Clamp(finale + ending, Shortest, Longest))
            : throw story.Row.Fault($"counting to {story.Number} leaves no time for the action '{story.Row.Action}'");
    }

    /// <summary>By ones up to eleven; above that by tens, then ones.</summary>
    private static IEnumerable<int> Counts(int number) => number <= 11
        ? Enumerable.Range(1, number)
        : Enumerable.Range(1, number).Where(count => count % 10 == 0 || count > number / 10 * 10);

    private static List<Beat> Count(Story story, CountingVoices voices, float leisure)
    {
        List<Beat> beats = [];
        foreach (int count in Counts(story.Number))
        {
            Beat? before = beats.LastOrDefault();
            int first = before?.Count ?? 0;
            bool isTen = count - first > 1;
            float spread = isTen ? 0.15f + leisure * 1.15f : 0;
            float spoken = before is null ? story.Action.Opening + spread + Glance : before.Ends + Breath + leisure * (isTen ? 1.5f : 0.6f);

            // The last beat opens an animation, which cuts off any voice that is still speaking.
            if (before != null && count == story.Number)
                spoken = MathF.Max(spoken, before.Ends + Breath + spread + Glance);
            beats.Add(new(first, count, spoken - Glance - spread, spread, spoken, spoken + voices.Seconds(count)));
        }

        return beats;
    }
}
