namespace Pirou.Game;

public sealed partial class LoadingTexture
{
    private Vector3 m_v3OriginScaleMesh;
    private Vector3 m_v3OriginPositionMesh;
    private Vector3 m_v3OriginPositionLoadingBarSlider;

    /// <summary>The bar's fill, placed as when full. It is as large as its texture, a pixel to a unit.</summary>
    public MeshRenderer? m_MeshLoadingBarHide { get; set; }

    /// <summary>The marker that rides along the bar, placed at its left end.</summary>
    public SceneObject? m_gLoadingSlider { get; set; }

    private void MeasureBar()
    {
        if (m_MeshLoadingBarHide is { Material.Texture: { } fill } bar)
        {
            bar.Object.LocalScale = m_v3OriginScaleMesh = fill.Size.WithZ(0);
            m_v3OriginPositionMesh = bar.Object.Position;
        }

        m_v3OriginPositionLoadingBarSlider = m_gLoadingSlider?.Position ?? Vector3.Zero;
    }

    private void ShowProgress(float share)
    {
        float fullWidth = m_v3OriginScaleMesh.X;
        if (m_MeshLoadingBarHide is { } bar)
        {
            bar.Material.TextureScale = new(share, 1);
            bar.Object.LocalScale = m_v3OriginScaleMesh with { X = share * fullWidth };

            // The mesh is scaled about its middle, and its left end has to stay put.
            bar.Object.Position = m_v3OriginPositionMesh - Vector3.UnitX * (1 - share) * fullWidth / 2;
        }

        m_gLoadingSlider?.Position = m_v3OriginPositionLoadingBarSlider + Vector3.UnitX * share * fullWidth;
    }
}
