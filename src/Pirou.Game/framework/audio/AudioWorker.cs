namespace Pirou.Game;

/// <summary>
/// One playing of one clip, as its caller holds it. This is a handle: the manager gives a finished worker to the next
/// sound, and a handle to an earlier sound then does nothing, so keeping one is always safe.
/// </summary>
public readonly struct AudioWorker
{
    private readonly AudioWorkerState? state;
    private readonly int life;

    internal AudioWorker(AudioWorkerState state) => (this.state, life) = (state, state.Life);

    /// <summary>Null once the worker has finished.</summary>
    public SoundSource? Source => Live?.Source;

    public AudioClip? Clip => Live?.Clip;
    public string ClipName => Live?.ClipName ?? "";
    public bool IsPaused => Live is { IsPaused: true };
    public bool IsPlaying => Live is { IsPlaying: true };
    public bool DidFinish => Live?.DidFinish ?? true;

    /// <summary>The share of the clip that has played.</summary>
    public float Progress => Live?.Progress ?? 0;

    /// <summary>The record while it still plays this handle's sound.</summary>
    internal AudioWorkerState? Live => state is not null && state.Life == life ? state : null;

    public void Play() => Live?.Play();

    public void Stop() => Live?.Stop();

    public void Pause() => Live?.Pause();

    public void UnPause() => Live?.UnPause();

    /// <summary>Goes back to the clip's start without starting to play.</summary>
    public void Reset() => Live?.Reset();

    public void Finish() => Live?.Finish();

    public void Kill(bool doExecuteCallback) => Live?.Kill(doExecuteCallback);
}
