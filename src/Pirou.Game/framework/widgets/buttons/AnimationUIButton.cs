/*
 * Plays one of two tweens at each click, chosen by anim_Type. OnStart records the resting scale
 * and subscribes ProcessAnim, which other components may also call directly. Both kinds end by
 * invoking OnCompleteAnim.
 */
namespace Pirou.Game;

/// <summary>Bounces or spins its button at each click.</summary>
public sealed class AnimationUIButton : Component
{
    private const float BounceStepSeconds = 0.1f;
    private const float SpinDegrees = -1000, SpinSeconds = 1.5f;

    public ANIMATION_TYPE anim_Type;

    private Button? m_buttton;
    private Vector3 originScale = Vector3.One;

    public enum ANIMATION_TYPE
    {
        Scale,
        Fast_Rotate,
    }

    public Action? OnCompleteAnim { get; set; }
    public Button UIButton => m_buttton ??= Need<Button>();

    private static ReadOnlySpan<float> BounceSizes => [1.15f, 0.9f, 1.05f, 1];

    public void ProcessAnim()
    {
        if (anim_Type == ANIMATION_TYPE.Scale)
            Bounce(step: 0);
        else if (anim_Type == ANIMATION_TYPE.Fast_Rotate)
            Object.TweenRotation(SpinDegrees, SpinSeconds).Eased(Ease.OutCirc).Then(() => OnCompleteAnim?.Invoke());
    }

    protected override void OnStart()
    {
        originScale = Object.LocalScale;
        UIButton.Clicked += ProcessAnim;
    }

    /// <summary>
    /// Each finished tween starts the next step. A button resting at scale 2 goes to 2.3, 1.8, 2.1
    /// and back to 2, because the last factor is 1.
    /// </summary>
    private void Bounce(int step)
    {
        if (step < BounceSizes.Length)
            Object.TweenScale(originScale * BounceSizes[step], BounceStepSeconds).Then(() => Bounce(step + 1));
        else
            OnCompleteAnim?.Invoke();
    }
}
