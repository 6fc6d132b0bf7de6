namespace Pirou.Game;

/// <summary>Registers its clips with the scene's audio service when it starts.</summary>
public sealed class AudioClipGetter : Component
{
    public List<AudioClip?>? p_AudioClipList { get; set; }

    protected override void OnStart()
    {
        foreach (AudioClip? clip in p_AudioClipList ?? [])
            AudioManager.Instance.AddAudioClip(clip);
    }
}
