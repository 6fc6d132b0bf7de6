using System.Globalization;

namespace Pirou.Game;

/// <summary>
/// The sounds that skeletal animations ask for in the names of their events: "audio_CLIP", "audio_CLIP_loop"
/// and, where volumes are understood, "audiovol_CLIP_0.5".
/// </summary>
public static class AudioEvents
{
    /// <summary>An animation passes the same few events again and again, so each name is split once per game.</summary>
    private static readonly PerApp<Dictionary<string, string[]>> SplitNames = new(() => []);

    /// <summary>Shared between callers, who only read them.</summary>
    public static string[] Words(string eventName)
    {
        Dictionary<string, string[]> split = SplitNames.Value;
        if (!split.TryGetValue(eventName, out string[]? words))
            split[eventName] = words = eventName.Split('_');
        return words;
    }

    /// <summary>Splits the names of all of a skeleton's events while it loads, rather than as each is first passed.</summary>
    public static void Prepare(SkeletonPlayer? player)
    {
        foreach (SkeletonAnimation animation in player?.Skeleton?.Data.Animations ?? [])
        {
            foreach (Cue cue in animation.Events)
                Words(cue.Name);
        }
    }

    public static bool IsAudio(string[] words) => Is(words[0], "audio");

    public static bool IsAudioWithVolume(string[] words) => Is(words[0], "audiovol");

    /// <param name="logPrefix">Starts the error line for a third word that means nothing, such as "[Touch]".</param>
    public static void Play(AudioController_Pirou123_New? controller, string[] words, bool adjustVol, string logPrefix)
    {
        if (words.Length < 2)
            return;

        float volume = 1;
        bool loop = words.Length > 2 && Is(words[2], "loop");
        if (words.Length > 2 && !loop)
        {
            if (!adjustVol)
                Log.Error($"{logPrefix} Error - Incorrect audio event format! {words[1]}");
            else if (!float.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out volume))
                return;
        }

        controller.Live()?.PlayAudioName(words[1], loop, volume);
    }

    private static bool Is(string word, string keyword) => word.Equals(keyword, StringComparison.OrdinalIgnoreCase);
}
