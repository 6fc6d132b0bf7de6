namespace Pirou.Bake;

/// <summary>
/// A place where stories play: one opaque backdrop, the small decorations that move on top of it, back to front, and where
/// on it props may stand.
/// </summary>
internal sealed record Setting(string Name, Action<Pen> Backdrop, IReadOnlyList<Decoration> Decorations, Ground Ground)
{
    /// <summary>The calm surface on which the counted things stand.</summary>
    public static readonly Rect Stage = Rect.Between(new(-930, -190), new(930, 545));

    public string AtlasName => $"settings/{Name}";
    public Color Sky => SettingColors.Sky[Name];

    /// <summary>Paints the backdrop with its decorations at rest.</summary>
    public void Draw(Pen pen) => pen.Inside(Scenery.Everything, () =>
    {
        Backdrop(pen);
        foreach (Decoration decoration in Decorations)
            pen.At(decoration.X, decoration.Y, () => decoration.Sprite.Draw(pen), decoration.Scale, mirrored: decoration.Mirrored);
    });
}
