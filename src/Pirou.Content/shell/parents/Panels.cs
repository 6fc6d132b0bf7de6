namespace Pirou.Content;

/// <summary>What the parents' panels have in common.</summary>
internal static class Panels
{
    public static SceneObject Piece(string name, Color? tint = null) => Ui.Image(name, $"parents/pieces/{name}", tint);

    /// <summary>A hidden panel that covers the whole screen and keeps every finger from what is behind it.</summary>
    public static SceneObject Modal(string name, params IEnumerable<ScenePart?> parts) =>
        new SceneObject(name, UiRect.Filling(), PanelSky.Build()).With(parts).Hidden();

    /// <summary>The card, 1500 x 920, with a ribbon on its top edge.</summary>
    public static SceneObject Card(string title) => Ui.Image("Card", "parents/card/card").With(Piece(title).At(0, 466));

    public static SceneObject Tray(params IEnumerable<ScenePart?> parts) => Ui.Image("Tray", "parents/card/tray").With(parts);

    /// <summary>Stands on the card's top right corner.</summary>
    public static SceneObject CloseButton(string name, Action? clicked = null) => Ui.IconButton(name, "close", Ui.Middle, clicked).At(710, 420);

    /// <summary>A large round button in a colour that can change; <paramref name="sign"/> stands on it.</summary>
    public static SceneObject SweetButton(string name, Color color, SceneObject sign, Action? clicked = null)
    {
        SceneObject button = Ui.PictureButton(name, "parents/pieces/collar", Ui.Middle, clicked);
        button.Children[0].With(Piece("sweet", color), Piece("shine"), sign);
        return button;
    }

    /// <summary>A robot that hovers beside a card.</summary>
    public static SceneObject Robot(string picture, float phase)
    {
        const float Period = 3.2f;
        var hover = new Clip("Hover", Period, loop: true).Key(picture, m => m.Bob(16, Period, phase).Sway(4, Period, phase + 0.25f));
        return new("Robot", new Animator(hover), Piece(picture));
    }
}
