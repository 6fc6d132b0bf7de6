namespace Pirou.Game;

public sealed partial class StoryBoard
{
    /// <summary>A story's background picture, for either player.</summary>
    public sealed class BGInfo
    {
        public int p_StoryboardIndex;

        /// <summary>A PNG. Move commands call the picture by this asset's name.</summary>
        public DataAsset? p_BGTextAsset;

        public Texture? p_BGTex2D;
        public Sprite? p_BGSprite;
        public int p_BGSortingOrder;

        /// <summary>The latest background is hidden when the story goes on from the animation of this index.</summary>
        public int p_ActiveInAnimIndex;

        /// <summary>The picture comes only through move commands.</summary>
        public bool p_IsSpineEvent;

        public Vector3 p_Scale = Vector3.One;

        /// <summary>The latest background made from this entry.</summary>
        public SpriteRenderer? p_SpriteRenderComponent;

        internal void LoadPicture()
        {
            if (p_BGTex2D is null && p_BGTextAsset != null && StoryPictures.TextureOf(p_BGTextAsset) is { } texture)
                (p_BGTex2D, p_BGSprite) = (texture, Sprite.Of(texture));
        }
    }
}
