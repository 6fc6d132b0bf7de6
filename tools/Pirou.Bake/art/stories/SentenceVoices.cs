using NVorbis;

namespace Pirou.Bake;

/// <summary>
/// The voices of the stories' sentences are committed, and a build ships them as they are. tools/voices/make.sh writes
/// into each the sentence that it speaks, so that one changed in the table since then can be named.
/// </summary>
internal static class SentenceVoices
{
    /// <summary>The Ogg comment that holds what a voice says.</summary>
    public const string Tag = "SENTENCE";

    /// <summary>The voices' folder under resources/package.</summary>
    public const string Folder = "Sounds/Sentences";

    /// <summary>A warning, in the form that build tools recognise, for each row whose voice says something else.</summary>
    public static IEnumerable<string> Stale(IEnumerable<StoryRow> rows, string folder) =>
        from row in rows
        let spoken = Spoken(Path.Combine(folder, $"{row.Number}.ogg"))
        where spoken != row.Sentence
        select $"resources/{StoryTable.Path}.tsv({row.Line}): warning: the voice of story {row.Number} says "
            + (spoken is null ? "nothing that it was made from" : $"\"{spoken}\"")
            + ", not this sentence; run tools/voices/make.sh sentences, and build again";

    private static string? Spoken(string file)
    {
        if (!File.Exists(file))
            return null;
        using var reader = new VorbisReader(file);
        return reader.Tags.GetTagSingle(Tag) is { Length: > 0 } sentence ? sentence : null;
    }
}
