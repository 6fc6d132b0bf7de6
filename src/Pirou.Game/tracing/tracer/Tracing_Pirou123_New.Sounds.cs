/*
 * Plays the drag sounds in a ring: m_runtime counts down the current clip, CycleDragSounds starts
 * the next when it is spent, and after the last comes the first again.
 */
namespace Pirou.Game;

// The little tune that plays while a finger drags.
public sealed partial class Tracing_Pirou123_New
{
    private int m_IndexSoundActive;
    private float m_runtime;
    private bool m_isSoundPlaying;

    private void StartDragSounds()
    {
        // Leaving before m_isSoundPlaying is set keeps CycleDragSounds from taking a remainder by
        // zero.
        if (p_soundTracingFX.Count == 0)
            return;

        p_tracingDoo.AudioController_Pirou123_New?.StopAll();
        PlayDragSound(0);
        m_isSoundPlaying = true;
    }

    private void CycleDragSounds()
    {
        if (!m_isSoundPlaying)
            return;

        m_runtime -= Clock.Delta;
        if (m_runtime <= 0)
            PlayDragSound((m_IndexSoundActive + 1) % p_soundTracingFX.Count);
    }

    private void PlayDragSound(int index)
    {
        m_IndexSoundActive = index;
        // A source without a clip adds no time, so CycleDragSounds passes it over as soon as
        // m_runtime is spent.
        if (p_soundTracingFX[index] is { Clip: { } clip } source)
        {
            m_runtime = clip.Length;
            source.Play();
        }
    }

    private void StopDragSounds()
    {
        foreach (SoundSource source in p_soundTracingFX)
            source.Stop();
        m_isSoundPlaying = false;
    }
}
