namespace Pirou.Content;

/// <summary>A footprint is the colour of wet sand, and takes on its character's when the child seems to be looking for it.</summary>
internal sealed class FootprintLight(NumberController number, Color paint) : Component
{
    /// <summary>Seconds for which a character is held before its footprint gives itself away.</summary>
    private const float Patience = 1.5f;

    private const float FadeSpeed = 4, PulseSeconds = 0.9f;

    private static readonly Color Sand = "#f0cf92";

    private readonly SpriteRenderer[] hollows = [.. number.p_NumberStructure.p_Footprint.Children.Select(hollow => hollow.Need<SpriteRenderer>())];
    private float held, light;

    /// <summary>Lights it although nobody holds the character.</summary>
    public bool IsPointedOut { get; set; }

    protected override void OnFrame()
    {
        held = number.IsDragged ? held + Clock.Delta : 0;
        light = Math.Clamp(light + Clock.Delta * (IsPointedOut || held > Patience ? FadeSpeed : -FadeSpeed), 0, 1);
        float pulse = float.SinPi((float)(Clock.Now % PulseSeconds) * 2 / PulseSeconds);
        foreach (SpriteRenderer hollow in hollows)
        {
            hollow.Color = Sand.Mix(paint.Lighter(0.36f + 0.16f * pulse), light);
            hollow.Object.Scaled(1 + light * (0.03f + 0.03f * pulse));
        }
    }
}
