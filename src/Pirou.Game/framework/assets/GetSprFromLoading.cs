/*
 * Looks up both possible targets on start, then leaves it to the preloader's WhenComplete to call
 * SetupSprite, which fetches the sprite by index.
 */
namespace Pirou.Game;

/// <summary>Puts one of the preloader's sprites on the object's sprite renderer or UI image.</summary>
public sealed class GetSprFromLoading : Component
{
    private SpriteRenderer? m_MainRenderer;
    private UiImage? m_MainImg;

    public bool DoEnableRenderer { get; set; } = true;
    public int m_IDSprite { get; set; }

    public void SetupSprite()
    {
        Sprite? sprite = LoadingTexture.Instance?.GetSpr(m_IDSprite);
        // The sprite renderer wins if the object has both. A null sprite is assigned too, and
        // DoEnableRenderer still decides whether the target shows.
        if (m_MainRenderer != null)
            (m_MainRenderer.Sprite, m_MainRenderer.Enabled) = (sprite, DoEnableRenderer);
        else if (m_MainImg != null)
            (m_MainImg.Sprite, m_MainImg.Enabled) = (sprite, DoEnableRenderer);
    }

    protected override void OnStart()
    {
        m_MainRenderer = Get<SpriteRenderer>();
        m_MainImg = Get<UiImage>();
        LoadingTexture.Instance?.WhenComplete(this, SetupSprite);
    }
}
