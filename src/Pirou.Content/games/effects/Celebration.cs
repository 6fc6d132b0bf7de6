namespace Pirou.Content;

/// <summary>Fireworks and twinkles, for any scene.</summary>
internal static class Celebration
{
    private const float BurstSeconds = 0.95f;

    private static readonly Color[] Colors = [Palette.Red, Palette.Yellow, Palette.Sky, Palette.Pink, Palette.Purple, Palette.Orange, Palette.Green];

    /// <summary>Two fireworks that burst a delay after they are shown, and again after each pause; a pause of 0 fires them once.</summary>
    public static SceneObject Fireworks(Vector2 first, Vector2 second, float delay, float pause, int order = 0)
    {
        SceneObject one = Firework(first, size: 1.2f, order), other = Firework(second, size: 0.85f, order);
        var pair = new GenericEffectFireWork { m_Effect1 = one, m_Effect2 = other, p_Timer = delay, p_Repeatrate = pause, p_AutoSetup = true };
        return new("Fireworks", pair, one, other);
    }

    /// <summary>A glint, about 100 across at size 1, that first shows after a delay and again after each pause.</summary>
    public static SceneObject Twinkle(Vector2 place, float size, float delay, float pause, int order = 0) =>
        Parts.Picture("Twinkle", "cast/sparkles/twinkle", order)
            .With(new StardustEffect { timeDelay = delay, timeBetweenLoop = pause, lifeTime = 0.8f, maxSize = new(size) })
            .At(place).Scaled(0);

    private static SceneObject Firework(Vector2 place, float size, int order)
    {
        Clip dark = new Clip("Dark", 0).Key("", m => m.Fade(0)).To("Burst", When.Flag(EffectFireWork.m_NameActive));
        Clip burst = new Clip("Burst", BurstSeconds)
            .Key("", m => m.Scale(0).Scale(size, BurstSeconds, Ease.OutQuint).And.Turn(0).Turn(14, BurstSeconds, Ease.OutQuad)
                .And.MoveY(place.Y).MoveY(place.Y - 45, BurstSeconds, Ease.InQuad).At(BurstSeconds * 0.55f).Fade(0, BurstSeconds * 0.45f))
            .Call(BurstSeconds, nameof(EffectFireWork.DeActive))
            .To("Dark", When.Flag(EffectFireWork.m_NameActive, false));
        return Parts.Picture("Firework", "effects/firework/burst", order)
            .With(new EffectFireWork { ListColor = Colors }, new Animator(dark, burst)).At(place);
    }
}
