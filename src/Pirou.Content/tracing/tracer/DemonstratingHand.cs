namespace Pirou.Content;

/// <summary>A glove that pushes the tracer during the demonstration, and fades where it lets go.</summary>
internal sealed class DemonstratingHand(Tracing_Pirou123_New tracing) : Component
{
    private const float FadeInSpeed = 20;
    private const float FadeOutSpeed = 2.5f;

    protected override void OnEnable() => Object.Opacity = 0;

    protected override void OnAnimate()
    {
        if (tracing.IsDemonstrating)
            Object.Position = tracing.Object.Position;
        Object.Opacity = Math.Clamp(Object.Opacity + Clock.Delta * (tracing.IsDemonstrating ? FadeInSpeed : -FadeOutSpeed), 0, 1);
    }
}
