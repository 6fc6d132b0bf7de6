using System.Collections.Concurrent;

namespace Pirou.Bake;

/// <summary>Knows how long each number takes to say, from the recordings in a folder for each language.</summary>
internal sealed class CountingVoices(string folder)
{
    private readonly ConcurrentDictionary<int, float> seconds = [];

    /// <summary>In the slowest language.</summary>
    public float Seconds(int number) =>
        seconds.GetOrAdd(number, _ => Directory.GetDirectories(folder).Max(language => Length(Path.Combine(language, $"S2-{number}.ogg"))));

    private static float Length(string file) => Ogg.Check(File.ReadAllBytes(file)) is { } format
        ? (float)format.SampleCount / format.SampleRate
        : throw new InvalidDataException($"The voice '{file}' is damaged.");
}
