namespace Pirou.Game;

/// <summary>
/// Looks after the page materials that all builders of a rig share. A material has its own copy of the texture, so no
/// builder or preloader can destroy it under the others, and keeps it until its last user has let go.
/// </summary>
internal static class SharedPages
{
    private static readonly PerApp<Dictionary<Material, HashSet<Component>>> Users = new(() => []);

    public static void SetTexture(Material material, Texture? texture)
    {
        // The new copy comes first, or pixels that both share could be freed in between.
        Texture? old = material.Texture;
        material.Texture = texture?.Copy();
        old?.Destroy();
    }

    /// <summary>Also refills a material whose earlier users have all gone.</summary>
    public static void Hold(AtlasPage page, Component user)
    {
        if (!Users.Value.TryGetValue(page.Material, out HashSet<Component>? users))
            Users.Value[page.Material] = users = [];
        users.Add(user);
        if (page.Material.Texture is null or { IsDestroyed: true })
            SetTexture(page.Material, page.Atlas.Texture);
    }

    public static void Release(Material material, Component user)
    {
        if (!Users.Value.TryGetValue(material, out HashSet<Component>? users) || !users.Remove(user) || users.Any(other => other.Exists()))
            return;
        Users.Value.Remove(material);
        SetTexture(material, null);
    }
}
