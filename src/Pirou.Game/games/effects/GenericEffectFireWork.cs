namespace Pirou.Game;

/// <summary>A pair of fireworks that go off together, after a delay and then again and again.</summary>
public sealed class GenericEffectFireWork : Component
{
    public SceneObject? m_Effect1;
    public SceneObject? m_Effect2;

    /// <summary>Seconds from being enabled to the first burst.</summary>
    public float p_Timer;

    /// <summary>Seconds between one burst's end and the next; at 0 there is only one.</summary>
    public float p_Repeatrate;

    public bool p_AutoSetup;

    private EffectFireWork? m_ClassEffectFireWork1;
    private EffectFireWork? m_ClassEffectFireWork2;

    public void ActiveEffect()
    {
        Fire(m_ClassEffectFireWork1);
        Fire(m_ClassEffectFireWork2);
    }

    protected override void OnWake()
    {
        m_ClassEffectFireWork1 = m_Effect1?.Get<EffectFireWork>();
        m_ClassEffectFireWork2 = m_Effect2?.Get<EffectFireWork>();
    }

    protected override void OnEnable()
    {
        if (p_AutoSetup)
            CallLater(nameof(ActiveEffect), p_Timer);
    }

    private void Fire(EffectFireWork? firework)
    {
        if (!firework.Exists())
            return;
        firework.p_TimerReset = p_Repeatrate;
        firework.ActiveEffect();
    }
}
