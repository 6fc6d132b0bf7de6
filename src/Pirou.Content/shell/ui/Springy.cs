namespace Pirou.Content;

/// <summary>Makes a button's face breathe, give way under a finger and spring back. The button's own scale stays free for its scene.</summary>
/// <remarks>It springs by itself in its animation step rather than by a tween, so that a press allocates nothing.</remarks>
internal sealed class Springy(SceneObject face) : Component, IPressHandler, IReleaseHandler
{
    private const float PressedSize = 0.84f;

    private float size = 1;
    private (float From, float To, float Seconds, float Gone, Ease Ease) spring;

    /// <summary>The share of its size by which the face swells and shrinks.</summary>
    public float Breath { get; set; } = 0.015f;

    public float BreathSeconds { get; set; } = 2.6f;

    public void OnPress(PointerEvent pointer)
    {
        if (Get<Button>() is not { Interactable: false })
            SpringTo(PressedSize, 0.08f, Ease.OutCubic);
    }

    public void OnRelease(PointerEvent pointer) => SpringTo(1, 0.7f, Ease.OutElastic);

    /// <summary>A button that is hidden while held never hears of the release.</summary>
    protected override void OnDisable()
    {
        spring = default;
        size = 1;
    }

    protected override void OnAnimate()
    {
        if (spring.Gone < spring.Seconds)
        {
            spring.Gone = MathF.Min(spring.Gone + Clock.Delta, spring.Seconds);
            size = float.Lerp(spring.From, spring.To, spring.Ease.At(spring.Gone / spring.Seconds));
        }

        // Taking the phase from the place keeps neighbours out of step.
        double breaths = Clock.Now / BreathSeconds + Object.LocalPosition.X / 700;
        face.Scaled(size * (1 + Breath * (float)double.SinPi(breaths * 2)));
    }

    private void SpringTo(float target, float seconds, Ease ease) => spring = (size, target, seconds, 0, ease);
}
