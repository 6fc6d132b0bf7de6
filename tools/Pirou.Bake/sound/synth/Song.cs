namespace Pirou.Bake;

/// <summary>
/// A loop of music in eighth notes, arranged part by part over one chord a bar. Parts are written as for <see cref="Tune"/>
/// with "|" between bars, repeat until the song ends, and have their levels in decibels beside each other.
/// </summary>
/// <param name="chords">Triads such as "C Am F G".</param>
/// <param name="swing">How late every second eighth comes, as a share of its length.</param>
internal sealed class Song(double tempo, string chords, int beatsPerBar = 4, double swing = 0)
{
    private const int Octave = 12;
    private const double OffBeatStrength = 0.75;
    private const double StrumSeconds = 0.012;

    private readonly string[] bars = Tune.Words(chords);
    private readonly int stepsPerBar = beatsPerBar * 2;
    private readonly double stepSeconds = 30 / tempo;
    private readonly List<Sound> parts = [];

    public Song Melody(Instrument instrument, double level, string notes) => Add(instrument, level, notes, (word, _) => Tune.Semitones(word));

    /// <summary>
    /// A part that follows the chords, from <paramref name="lowest"/> up: "1", "3", "5" and "8" pick one note and "x" strums them all.
    /// </summary>
    public Song Backing(Instrument instrument, double level, string lowest, string pattern) =>
        Add(instrument, level, pattern, (word, chord) => Voicing(word, chord, Notes.SemitoneOf(lowest)));

    /// <summary>Percussion, struck at each "x".</summary>
    public Song Beat(Sound hit, double level, string pattern) => Add((_, _) => hit, level, pattern, (_, _) => [0]);

    public Sound Loop() =>
        Sound.Mix(parts.Select(part => (0.0, part))).InRoom(amount: 0.25, ring: 1.3).Looped(bars.Length * stepsPerBar * stepSeconds);

    private static IEnumerable<int> Voicing(string word, string chord, int lowest)
    {
        int InReach(int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;
        int root = InReach(Notes.SemitoneOf(chord[0])), third = root + (chord.EndsWith('m') ? 3 : 4), fifth = root + 7;
        return word switch
        {
            "1" => [root],
            "3" => [third],
            "5" => [fifth],
            "8" => [root + Octave],
            "x" => new[] { root, InReach(third), InReach(fifth) }.Order(),
            _ => throw new FormatException($"'{word}' is none of 1, 3, 5, 8 and x."),
        };
    }

    /// <param name="semitonesOf">The notes that a word stands for under a chord.</param>
    private Song Add(Instrument instrument, double level, string written, Func<string, string, IEnumerable<int>> semitonesOf)
    {
        // Most notes come round many times, and are synthesised once.
        Dictionary<(int Semitone, int Steps, bool OffBeat), Sound> played = [];
        List<(double, Sound)> notes = [];
        foreach ((string word, int step, int steps) in Tune.Read(FillSong(written)))
        {
            bool offBeat = step % 2 == 1;
            double start = (step + (offBeat ? swing : 0)) * stepSeconds;
            foreach ((int order, int semitone) in semitonesOf(word, bars[step / stepsPerBar]).Index())
            {
                if (!played.TryGetValue((semitone, steps, offBeat), out Sound? note))
                {
                    note = instrument(Notes.PitchOf(semitone), steps * stepSeconds) * (offBeat ? OffBeatStrength : 1);
                    played[(semitone, steps, offBeat)] = note;
                }
                notes.Add((start + order * StrumSeconds, note));
            }
        }

        parts.Add(Sound.Mix(notes).AtLevel(level));
        return this;
    }

    private string[] FillSong(string written)
    {
        string[][] pattern = [.. written.Split('|').Select(Tune.Words)];
        if (pattern.FirstOrDefault(bar => bar.Length != stepsPerBar) is { } wrong)
            throw new FormatException($"The bar '{string.Join(' ', wrong)}' does not have {stepsPerBar} steps.");
        if (bars.Length % pattern.Length != 0)
            throw new FormatException($"A part of {pattern.Length} bars does not fit a song of {bars.Length}.");
        return [.. Enumerable.Range(0, bars.Length).SelectMany(bar => pattern[bar % pattern.Length])];
    }
}
