namespace Pirou.Content;

/// <summary>Ripples out from under the tracer for as long as it wants to be picked up.</summary>
internal sealed class TracerBeacon(Tracing_Pirou123_New tracing) : Component
{
    private const float Period = 1.2f;
    private const float FirstScale = 0.95f;
    private const float LastScale = 1.7f;

    /// <summary>From 0 to 1.</summary>
    private float age;

    protected override void OnAnimate()
    {
        age = Math.Min(1, age + Clock.Delta / Period);
        if (age == 1 && !tracing.IsHeld)
            age = 0;
        Object.Scaled(float.Lerp(FirstScale, LastScale, Ease.OutQuad.At(age))).Opacity = 1 - age;
    }
}
