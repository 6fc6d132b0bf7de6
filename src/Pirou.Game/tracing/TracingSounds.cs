namespace Pirou.Game;

/// <summary>The sounds that both tracing scenes ask the audio service for.</summary>
public static class TracingSounds
{
    public const string Success = "Success-Cute";
    public const string Cheering = "Cheering";
    public const string Click = "next-pre";
    public const string Home = "home 1";
    public const string Slide = "Slide-Deep-Game";

    internal static void Play(string name) => AudioManager.Instance.PlayNewSoundV1(name, 1, false, false, null);
}
