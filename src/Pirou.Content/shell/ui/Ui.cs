namespace Pirou.Content;

/// <summary>The pieces that screen UIs are assembled from.</summary>
internal static class Ui
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Middle = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    /// <summary>From the screen's edge to the middle of a button that is anchored there.</summary>
    private const float Inset = 112;

    /// <summary>Small fingers miss, so a button takes presses this far beyond its picture.</summary>
    private const float HitMargin = 22;

    /// <summary>A canvas in front of the scene; a higher order is in front of a lower.</summary>
    public static SceneObject NewCanvas(string name, int order, params IEnumerable<ScenePart?> parts) =>
        new SceneObject(name, new Canvas { SortingLayer = "UI", SortingOrder = order }).With(parts).OnLayer(Layers.Ui);

    /// <summary>An atlas picture that lets the pointer through.</summary>
    public static SceneObject Image(string name, string sprite, Color? tint = null) =>
        new(name, new UiImage(Assets.Sprite(sprite)) { TakesPointer = false, Color = tint ?? Color.White });

    /// <summary>
    /// A round button that gives way under the finger, set in from the corner or edge that it is anchored to;
    /// <see cref="SceneObject.At(Vector2)"/> gives it another offset from there.
    /// </summary>
    /// <param name="icon">The name of a button under "ui/buttons".</param>
    /// <param name="clicked">Null for a button whose own component takes the click.</param>
    public static SceneObject IconButton(string name, string icon, Vector2 anchor, Action? clicked = null) =>
        PictureButton(name, $"ui/buttons/{icon}/face", anchor, clicked);

    /// <summary>An <see cref="IconButton"/> with a picture from any atlas.</summary>
    public static SceneObject PictureButton(string name, string sprite, Vector2 anchor, Action? clicked = null)
    {
        SceneObject face = Image("Face", sprite);
        float hitSize = face.Need<UiImage>().Area.Width + HitMargin * 2;
        return new SceneObject(name,
            new UiRect(hitSize, hitSize) { Anchor = anchor },
            new UiImage { Color = Color.Clear },
            new Button(clicked),
            new Springy(face),
            face).At((Middle - anchor) * 2 * Inset);
    }

    /// <summary>Gives a button an effect as its click. The scene needs a <see cref="Shell"/> to play it.</summary>
    public static SceneObject Sounding(this SceneObject button, string effect) =>
        button.With(new ButtonSfx { m_ThisButton = button.Need<Button>(), m_Sfx = Clips.Effect(effect) });

    /// <summary>A scene's main canvas, with its shell, the top bar, and the clicks that the shell plays.</summary>
    /// <param name="shown">The buttons that show until the scene's controller says otherwise.</param>
    /// <param name="contents">The scene's own buttons and panels, in front of the bar. The shell knows each by its name.</param>
    public static SceneObject Shell(TopBar shown, Func<UIController_Pirou123_New, SceneObject[]>? contents = null)
    {
        var shell = new UIController_Pirou123_New();
        shell.homeBtn = IconButton("HomeBtn", "home", TopLeft, shell.OnClickHome);
        shell.backBtn = IconButton("BackBtn", "back", TopLeft, shell.OnClickBack);
        shell.skipBtn = IconButton("SkipBtn", "skip", TopRight, shell.OnClickSkip);
        shell.settingsBtn = IconButton("SettingsBtn", "settings", TopRight, shell.ProcessClickSettings);
        shell.OnShowUIBtn(shown.HasFlag(TopBar.Home), shown.HasFlag(TopBar.Back), shown.HasFlag(TopBar.Skip), shown.HasFlag(TopBar.Settings));
        shell.panelList = [.. contents?.Invoke(shell) ?? []];

        return NewCanvas("UICanvas", order: 0,
        [
            shell,
            Parts.SoundBank("Click-Next", "Click-Previous", "Click-Replay", "Click-Home"),
            new SceneObject("Clicks", new SoundSource(), new ButtonSfxPlay()),
            new SceneObject("TopBar", shell.homeBtn, shell.backBtn, shell.skipBtn, shell.settingsBtn),
            .. shell.panelList,
        ]);
    }
}
