namespace Pirou.Game;

/// <summary>One firework of a <see cref="GenericEffectFireWork"/>, in a new colour at each burst.</summary>
public sealed class EffectFireWork : Component
{
    /// <summary>The animator flag that plays the burst.</summary>
    public const string m_NameActive = "Active";

    /// <summary>The pause before firing again; -1 until first fired.</summary>
    public float p_TimerReset = -1;

    public IReadOnlyList<Color>? ListColor;

    private Animator m_Animator => field ??= Need<Animator>();
    private SpriteRenderer m_SpriteRender => field ??= Need<SpriteRenderer>();

    private GenericEffectFireWork GanaricEffect =>
        field ??= Object.Parent?.Get<GenericEffectFireWork>() ?? throw new InvalidOperationException($"'{Object}' belongs to no pair of fireworks.");

    public void SetColor()
    {
        if (ListColor != null)
            m_SpriteRender.Color = Rng.Pick(ListColor);
    }

    public void ActiveEffect()
    {
        SetColor();
        p_TimerReset = GanaricEffect.p_Repeatrate;
        m_Animator.SetFlag(m_NameActive, true);
    }

    /// <summary>Called by the burst's clip at its end.</summary>
    public void DeActive()
    {
        m_Animator.SetFlag(m_NameActive, false);
        if (p_TimerReset > 0)
            CallLater(nameof(ActiveEffect), p_TimerReset);
    }
}
