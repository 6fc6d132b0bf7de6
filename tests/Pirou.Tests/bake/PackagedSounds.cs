using System.Text.Json.Nodes;

namespace Pirou.Tests;

/// <summary>Every clip of the baked package, opened as the game opens it, by its path under "Sounds/".</summary>
public sealed class PackagedSounds
{
    private const string Folder = "Sounds/";

    public PackagedSounds()
    {
        using var game = new HeadlessGame();
        AssetStore assets = game.App.Assets;
        Clips = assets.Package.Paths
            .Where(path => path.StartsWith(Folder, StringComparison.Ordinal) && path != Folder + "NOTICE")
            .ToDictionary(path => path[Folder.Length..], path => assets.Clip(path) ?? throw new InvalidDataException($"{path} is damaged."));
        Config = Assert.IsType<JsonObject>(JsonNode.Parse(assets.NeedData("Configs/__sound_config").ReadText()));
    }

    public IReadOnlyDictionary<string, AudioClip> Clips { get; }
    public JsonObject Config { get; }

    public static bool IsVoice(string path) => !IsMusic(path) && !path.StartsWith("Effects/", StringComparison.Ordinal);

    public static bool IsMusic(string path) => path.StartsWith("Music/", StringComparison.Ordinal);

    /// <summary>The effects that the sound configuration gives under a key.</summary>
    public string[] Configured(string key) =>
        Config[key] is JsonArray list ? [.. list.Select(name => $"Effects/{name}")] : [$"Effects/{Config[key]}"];

    /// <summary>Decibels from full scale, over the whole clip.</summary>
    public double Loudness(string path) => 10 * Math.Log10(Clips[path].ReadSamples().Average(sample => (double)sample * sample));

    /// <summary>The paths of the clips whose samples show a fault.</summary>
    public IEnumerable<string> Where(Func<float[], bool> fault) => Clips.Where(clip => fault(clip.Value.ReadSamples())).Select(clip => clip.Key);
}
