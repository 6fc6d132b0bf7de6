/*
 * Cues a named effect as a timed clip call to `Antics.PlayEffect`, chainable like `Call`.
 */
namespace Pirou.Content;

internal static class CharacterSounds
{
    public static Clip Sound(this Clip clip, float time, string effect) => clip.Call(time, nameof(Antics.PlayEffect), effect);
}
