namespace Pirou.Bake;

/// <summary>Written music, one word a step: a note "C5", a chord "C5+E5", "-" to hold the last one, "." to rest.</summary>
internal static class Tune
{
    /// <summary>A short phrase, such as <c>Play(Marimba, 0.1, "C5 E5 G5 - C6")</c>.</summary>
    public static Sound Play(Instrument instrument, double stepSeconds, string notes) => Sound.Mix(
        from note in Read(Words(notes))
        from semitone in Semitones(note.Word)
        select (note.Step * stepSeconds, instrument(Notes.PitchOf(semitone), note.Steps * stepSeconds)));

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<int> Semitones(string word) => word.Split('+').Select(Notes.SemitoneOf);

    /// <summary>Each word that sounds, with the step on which it starts and how many it lasts.</summary>
    public static IEnumerable<(string Word, int Step, int Steps)> Read(string[] words) => words
        .Select((word, step) => (Word: word, Step: step, Steps: 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count()))
        .Where(note => note.Word is not ("-" or "."));
}
