namespace Pirou.Content;

/// <summary>Every scene and template of the game.</summary>
public static class GameCatalog
{
    public const string LogoScene = "Logo";

    /// <param name="firstScene">Tests and tools start elsewhere than on the logo.</param>
    public static Catalog Create(string firstScene = LogoScene)
    {
        var catalog = new Catalog(firstScene, "BG", "Default", "Item", "Item2", "Piece_Idle", "Piece_Pickup", "UI");
        foreach (Type type in typeof(GameCatalog).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContent))))
            ((IContent)Activator.CreateInstance(type)!).AddTo(catalog);
        return catalog;
    }
}
