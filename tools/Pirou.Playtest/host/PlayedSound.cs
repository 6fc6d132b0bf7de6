/*
 * Records when a clip started; its end is computed, not observed.
 */
namespace Pirou.Playtest;

/// <param name="Start">Game time.</param>
public readonly record struct PlayedSound(AudioClip Clip, double Start)
{
    public string Name => Clip.Name;
    public double End => Start + Clip.Length;
}
