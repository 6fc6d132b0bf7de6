namespace Pirou.Content;

// Each of these returns the id under which the preloader hands the picture out; a picture is listed only once.
internal static partial class Parts
{
    /// <summary>Lists a baked picture, which also becomes a sprite of a pixel to a unit.</summary>
    public static int Preload(this LoadingTexture preloader, string picturePath) => preloader.Preload(Assets.NeedData(picturePath), isSprite: true);

    /// <summary>Lists an atlas's page. The atlas's own sprites share its pixels.</summary>
    public static int Preload(this LoadingTexture preloader, Atlas atlas) => preloader.Preload(atlas.Page, isSprite: false);

    /// <summary>Lists the pages of a <see cref="BuiltSkeleton"/> and makes its builder wait for them.</summary>
    public static SceneObject PreloadedBy(this SceneObject skeleton, LoadingTexture preloader)
    {
        SpineCreateRuntime_Pirou123New builder = skeleton.Need<SpineCreateRuntime_Pirou123New>();
        builder.getTexFromLoading = true;

        // A builder that has to wait sorts its ids, so the pages must be in that order too.
        var pages = builder.atlas.Zip(builder.listMaterial, (atlas, material) => (Id: preloader.Preload(atlas), Atlas: atlas, Material: material))
            .OrderBy(page => page.Id).ToList();
        builder.listIDTex = pages.ConvertAll(page => page.Id);
        builder.atlas = pages.ConvertAll(page => page.Atlas);
        builder.listMaterial = pages.ConvertAll(page => page.Material);
        builder.listTextureAsset = pages.ConvertAll(page => page.Atlas.Page);
        return skeleton;
    }

    private static int Preload(this LoadingTexture preloader, DataAsset png, bool isSprite)
    {
        if (!preloader.m_ListTextAssetTexture.Contains(png))
        {
            preloader.m_ListTextAssetTexture.Add(png);
            preloader.m_listNameTextAssetTexture.Add(png.Name);
            preloader.m_ListSizeTex.Add(Texture.FromPng(png).Size);
            preloader.m_listIsSprite ??= [];
            preloader.m_listIsSprite.Add(isSprite);
        }

        return preloader.m_ListTextAssetTexture.IndexOf(png) + 1;
    }
}
