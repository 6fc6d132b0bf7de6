namespace Pirou.Game;

/// <summary>Keeps a mesh hidden until it can show one of the preloader's textures.</summary>
public sealed class GetTexFromLoading : Component
{
    public int m_IDTex { get; set; }
    public required MeshRenderer m_MainRenderer { get; set; }
    public int sortingOrder { get; set; }

    public void _GetTex()
    {
        // The material may be shared with other meshes.
        m_MainRenderer.Material = m_MainRenderer.Material.Copy();
        m_MainRenderer.Material.Texture = LoadingTexture.Instance?.GetTex(m_IDTex);
        m_MainRenderer.Enabled = true;
        m_MainRenderer.SortingOrder = sortingOrder;
    }

    protected override void OnWake() => m_MainRenderer.Enabled = false;

    protected override void OnStart() => LoadingTexture.Instance?.WhenComplete(this, _GetTex);
}
