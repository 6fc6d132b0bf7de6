namespace Pirou.Game;

/// <summary>Pops a guide dot in whenever it is shown, and makes the reward spin.</summary>
public sealed class PointTracing : Component
{
    private const float SpinSeconds = 1.5f;

    /// <summary>The scale that it starts from.</summary>
    public Vector2 p_SizeNew;

    /// <summary>The scale that it settles at.</summary>
    public Vector2 p_SizeOld;

    public bool p_IsReward;
    public float p_TimerZoomPoint = 0.4f;

    /// <summary>One full turn.</summary>
    private readonly Vector3 m_Euler = new(0, 0, 360);

    /// <summary>Whirls away to a target and vanishes there.</summary>
    public void MoveToUFO(SceneObject PosTaget)
    {
        Object.TweenPosition(PosTaget.Position, SpinSeconds).Then(() => Object.Active = false);
        Object.TweenRotation(m_Euler.Z * 3, SpinSeconds);
        Object.TweenScale(Object.LocalScale * 1.5f, 0.6f).Then(() => Object.TweenScale(Vector3.Zero, 0.9f));
    }

    protected override void OnEnable()
    {
        Vector3 settled = p_SizeOld.WithZ(0);
        Object.LocalScale = p_SizeNew.WithZ(0);
        Object.TweenScale(settled, p_TimerZoomPoint);
        if (!p_IsReward)
            return;

        Object.TweenRotation(m_Euler.Z * 2, SpinSeconds);
        Object.TweenScale(settled * 1.2f, 1).Then(() => Object.TweenScale(settled, 0.5f));
    }
}
