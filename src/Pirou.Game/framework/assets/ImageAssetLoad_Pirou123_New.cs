/*
 * Decodes the PNG data once in OnWake, then lets m_TypeObject pick the setter that hands the
 * texture over. Sprite renderers and UI images get it wrapped by MakeSprite with the size, pivot
 * and scale set here, while raw images and meshes take the texture itself. The setters share
 * m_texture and do not decode, so the data has to be set before the object wakes.
 */
namespace Pirou.Game;

/// <summary>Decodes a picture of its own when it wakes and puts it on the object's renderer.</summary>
public sealed class ImageAssetLoad_Pirou123_New : Component
{
    private Texture? m_texture;

    public enum Type
    {
        NONE,
        SPRITE,
        IMAGE,
        RAW_IMAGE,
        TEXTURE,
    }

    public Type m_TypeObject { get; set; }
    public DataAsset? m_mainBinary { get; set; }
    public Vector2 m_Pivot { get; set; }
    public float m_PixelPerUnit { get; set; } = 1;

    /// <summary>Only for a <see cref="Type.TEXTURE"/>.</summary>
    public int m_SortingOrder { get; set; }

    /// <summary>A wish only: the engine gives every texture smaller levels.</summary>
    public bool mipmap { get; set; }

    /// <summary>A wish only: the engine has one colour space.</summary>
    public bool linear { get; set; }

    public bool enableActive { get; set; } = true;
    public Vector2 m_SizeTexture { get; set; }

    public DataAsset? MainBinary { get => m_mainBinary; set => m_mainBinary = value; }
    public Vector2 TextureSize { get => m_SizeTexture; set => m_SizeTexture = value; }

    public void SetSprite() => Need<SpriteRenderer>().Sprite = MakeSprite();

    public void SetImage() => Need<UiImage>().Sprite = MakeSprite();

    public void SetRawImage() => Need<UiRawImage>().Texture = m_texture;

    public void SetTexture()
    {
        MeshRenderer mesh = Need<MeshRenderer>();
        mesh.Material.Texture = m_texture;
        mesh.SortingOrder = m_SortingOrder;
    }

    protected override void OnWake()
    {
        // Leaving here keeps m_texture null and the renderer as it was.
        if (!enableActive || m_TypeObject == Type.NONE || m_mainBinary is null)
            return;

        // Has to come before the switch, since each setter reads m_texture.
        m_texture = Texture.FromPng(m_mainBinary);
        m_texture.Filter = TextureFilter.Point;
        m_texture.Prepare();
        switch (m_TypeObject)
        {
            case Type.SPRITE: SetSprite(); break;
            case Type.IMAGE: SetImage(); break;
            case Type.RAW_IMAGE: SetRawImage(); break;
            case Type.TEXTURE: SetTexture(); break;
            // NONE has already returned above, so only a number outside the enum gets here.
            default: Log.Info("Error because something !!!"); break;
        }
    }

    /// <summary>
    /// Without a decoded texture this is null, so SetSprite and SetImage then clear the sprite that
    /// was showing.
    /// </summary>
    private Sprite? MakeSprite() => m_texture is null ? null : Sprite.Of(m_texture, m_SizeTexture, m_Pivot, m_PixelPerUnit);
}
