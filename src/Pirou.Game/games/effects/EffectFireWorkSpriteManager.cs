/*
 * Reads the two markers once, on waking, and GetPositionRandom then draws from the stored bounds,
 * so moving a marker later changes nothing.
 */
namespace Pirou.Game;

/// <summary>Hands out random places for effects within the rectangle between two markers.</summary>
public sealed class EffectFireWorkSpriteManager : Component
{
    private static readonly PerApp<EffectFireWorkSpriteManager?> First = new();

    public List<Sprite>? p_ListSprite;

    /// <summary>The top left marker, then the bottom right one.</summary>
    public List<SceneObject>? p_ListPosEffect;

    private float m_MaxX, m_MaxY, m_MinX, m_MinY;
    private Vector2 m_Pos;

    public static EffectFireWorkSpriteManager? ST_Instance => First.Value;

    public Vector2 GetPositionRandom()
    {
        m_Pos = new(Rng.Range(m_MinX, m_MaxX), Rng.Range(m_MinY, m_MaxY));
        return m_Pos;
    }

    protected override void OnWake()
    {
        // The first to wake fills the shared slot; a later one leaves it alone but still reads its
        // own markers.
        First.Value ??= this;
        // With fewer than two markers the bounds stay at zero, and so does the place drawn.
        if (p_ListPosEffect is not [var topLeft, var bottomRight, ..])
            return;
        (m_MinX, m_MaxY) = (topLeft.Position.X, topLeft.Position.Y);
        (m_MaxX, m_MinY) = (bottomRight.Position.X, bottomRight.Position.Y);
    }

    protected override void OnDestroy()
    {
        p_ListSprite?.Clear();
        p_ListPosEffect?.Clear();
        (p_ListSprite, p_ListPosEffect, First.Value) = (null, null, null);
    }
}
