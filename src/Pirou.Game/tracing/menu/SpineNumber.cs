/*
 * Loops an idle or a waiting animation on a digit's skeleton: the digit picks a row of enum names,
 * and the state picks a position in that row.
 */
namespace Pirou.Game;

/// <summary>A digit's figure on the tracing menu.</summary>
public sealed class SpineNumber : Component
{
    private const int Idle = 0;
    private const int Waiting = 2;

    /// <summary>The animations' names by <see cref="NUMBER_TYPE"/>.</summary>
    private static readonly string[][] Animations =
    [
        Enum.GetNames<ANIM_ONE>(), Enum.GetNames<ANIM_TWO>(), Enum.GetNames<ANIM_THREE>(), Enum.GetNames<ANIM_FOUR>(),
        Enum.GetNames<ANIM_FIVE>(), Enum.GetNames<ANIM_SIX>(), Enum.GetNames<ANIM_SEVEN>(), Enum.GetNames<ANIM_EIGHT>(),
        Enum.GetNames<ANIM_NINE>(), Enum.GetNames<ANIM_ZERO>(),
    ];

    public SpineCreateRuntime_Pirou123New? spineRuntime;
    public required SkeletonPlayer skeAnim;

    /// <summary>Says the digit's name.</summary>
    public required SoundSource voice;

    public NUMBER_TYPE number;

    public void ChangeStateIdle() => Play(Idle);

    public void ChangeStateWait() => Play(Waiting);

    private void Play(int animation)
    {
        // A number outside the rows gives null, and the animation in force goes on. GetNames sorts
        // by value, so the waiting animation has to be the third value of its enum.
        if (Animations.ElementAtOrDefault((int)number) is { } names)
            skeAnim.Play(names[animation], loop: true);
    }
}
