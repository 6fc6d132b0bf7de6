namespace Pirou.Content;

/// <summary>Keeps a tile alive: it breathes out of step with its neighbours, and wobbles like a jelly when pressed.</summary>
internal sealed class TileJiggle(int number) : Component, IPressHandler
{
    private const float Breath = 0.022f, BreathSeconds = 2.4f;
    private const float Wobble = 0.16f, WobblesPerSecond = 2.8f, WobbleSeconds = 0.9f;

    private float wobbleLeft;

    /// <summary>What it squeezes. The tile's own scale belongs to the menu.</summary>
    public required SceneObject Body { get; init; }

    public void OnPress(PointerEvent pointer) => wobbleLeft = WobbleSeconds;

    protected override void OnAnimate()
    {
        wobbleLeft = MathF.Max(0, wobbleLeft - Clock.Delta);
        float strength = wobbleLeft / WobbleSeconds;
        float stretch = Breath * (float)double.SinPi((Clock.Now / BreathSeconds - number * 0.17) * 2)
            - Wobble * strength * strength * float.SinPi((WobbleSeconds - wobbleLeft) * WobblesPerSecond * 2);
        Body.Scaled(1 - stretch / 2, 1 + stretch);
    }
}
