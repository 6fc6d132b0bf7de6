namespace Pirou.Game;

/// <summary>Gives the materials of an object from a bundle a shader by name. The first shader found serves every instance.</summary>
public sealed class FixBundleShader : Component
{
    private static readonly PerApp<Shader?> m_ReplacedShader = new();

    private Renderer? m_Renderer;

    public string p_ReplacedShaderName { get; set; } = "";

    private IEnumerable<Material> Materials => m_Renderer switch
    {
        MeshRenderer mesh => [mesh.Material],
        SkeletonRenderer => Get<SkeletonPlayer>()?.Asset?.Pages.Select(page => page.Material) ?? [],
        _ => [],
    };

    protected override void OnWake()
    {
        m_Renderer = Get<Renderer>();
        if (m_Renderer != null)
            m_ReplacedShader.Value ??= Shader.Find(p_ReplacedShaderName);
    }

    protected override void OnStart()
    {
        if (m_ReplacedShader.Value is not { } shader)
            return;
        foreach (Material material in Materials)
            material.Shader = shader;
    }
}
