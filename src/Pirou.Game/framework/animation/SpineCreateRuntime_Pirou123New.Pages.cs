namespace Pirou.Game;

public sealed partial class SpineCreateRuntime_Pirou123New
{
    /// <summary>Whether the page textures exist, here or on the shared builder.</summary>
    public bool IsTextureCreated { get; private set; }

    /// <summary>Found by <see cref="resetShaderName"/> when not set.</summary>
    public Shader? m_SkeletonShader { get; set; }

    public string resetShaderName { get; set; } = "";

    /// <summary>One for each page, shared with every other builder of the rig.</summary>
    public List<Material> listMaterial { get; set; } = [];

    /// <summary>The pages' PNG files, parallel to the materials.</summary>
    public List<DataAsset> listTextureAsset { get; set; } = [];

    /// <summary>Takes the pages from the scene's preloader, by <see cref="listIDTex"/>, instead of decoding them.</summary>
    public bool getTexFromLoading { get; set; }

    public List<int> listIDTex { get; set; } = [];

    /// <summary>The pages once decoded, parallel to the materials.</summary>
    public Texture?[]? listTexture { get; set; }

    private Texture?[]? AvailableTextures => listTexture ?? Shared?.listTexture;

    /// <summary>Puts the page textures back on the page materials.</summary>
    public void ReloadMaterials()
    {
        DressMaterials(AvailableTextures, shader: null, error => $"Exception: {error} | Object Name: {Object.Name}");
        if (!IsDestroyed)
            HoldPages();
    }

    /// <summary>Destroys this builder's textures. Other builders of the rig go on being drawn.</summary>
    public void DeleteTexture()
    {
        for (int i = 0; i < listTexture?.Length; i++)
        {
            listTexture[i]?.Destroy();
            listTexture[i] = null;
        }

        ReleasePages();
    }

    /// <summary>A scene load then decodes the pages, and a builder that is shown later does not stall its frame.</summary>
    protected override void KeepTextures()
    {
        if (!IsCreated && !getTexFromLoading)
            atlas.ForEach(page => page.Texture.Keep());
    }

    protected override void OnDestroy()
    {
        LoadingTexture.Instance?.OnLoadStepbyStep -= OnPreloaded;
        ReleasePages();
        listMaterial = [];
    }

    private void FindShader()
    {
        if (m_SkeletonShader != null)
            return;
        if (resetShaderName == "")
            resetShaderName = Shader.Skeleton.Name;
        m_SkeletonShader = Shader.Find(resetShaderName);
    }

    private void DecodeTextures()
    {
        listTexture = [.. listTextureAsset.Select(Decode)];
        IsTextureCreated = true;

        static Texture Decode(DataAsset png)
        {
            var texture = Texture.FromPng(png);
            texture.Name = png.Name.Replace(".png", "");
            texture.Prepare();
            return texture;
        }
    }

    private void DecodeTexturesForBoth()
    {
        DecodeTextures();
        if (Shared is { } shared)
            (shared.listTexture, shared.IsTextureCreated) = (listTexture, true);
    }

    private void TakePreloadedTextures()
    {
        if (LoadingTexture.Instance is not { } preloader)
            return;
        if (preloader.IsLoadingComplete)
        {
            CreateOnPreloadedTextures();
        }
        else
        {
            listIDTex.Sort();
            preloader.OnLoadStepbyStep += OnPreloaded;
        }
    }

    private void OnPreloaded(int id)
    {
        if (id < listIDTex.LastOrDefault())
            return;
        LoadingTexture.Instance?.OnLoadStepbyStep -= OnPreloaded;
        CreateOnPreloadedTextures();
    }

    private void CreateOnPreloadedTextures()
    {
        listTexture = [.. listIDTex.Select(id => LoadingTexture.Instance?.GetTex(id))];
        UseDefaultSortingLayer();
        Create();
    }

    /// <summary>A texture that has been deleted leaves its material as it is, since others may be drawn with it.</summary>
    private void DressMaterials(Texture?[]? textures, Shader? shader, Func<string, string> errorLine)
    {
        foreach ((int page, Material material) in listMaterial.Index())
        {
            if (page >= textures?.Length)
            {
                Log.Error(errorLine($"Page {page} has no texture."));
                continue;
            }

            if (textures?[page] is { } texture)
                SharedPages.SetTexture(material, texture);
            material.Shader = shader ?? material.Shader;
        }
    }

    private void HoldPages()
    {
        foreach (AtlasPage page in skeDataAsset?.Pages ?? [])
            SharedPages.Hold(page, this);
    }

    private void ReleasePages()
    {
        foreach (AtlasPage page in skeDataAsset?.Pages ?? [])
            SharedPages.Release(page.Material, this);
    }
}
