namespace Pirou.Game;

/// <summary>A scene's UI shell: its top bar, its panels and the buttons that lead to other scenes.</summary>
public sealed partial class UIController_Pirou123_New : Component
{
    private static readonly Singleton<UIController_Pirou123_New> instance = new("UICanvas");

    public SceneObject? homeBtn;
    public SceneObject? backBtn;
    public SceneObject? skipBtn;
    public SceneObject? settingsBtn;

    /// <summary>Each is known by its object's name.</summary>
    public List<SceneObject>? panelList;

    private Canvas? canvas;

    /// <summary>The current scene's shell, if it has one.</summary>
    public static UIController_Pirou123_New? Instance => instance.Current;

    public void OnShowUIBtn(bool showHomeBtn, bool showBackBtn, bool showSkipBtn, bool showSettingsBtn)
    {
        homeBtn?.Active = showHomeBtn;
        backBtn?.Active = showBackBtn;
        skipBtn?.Active = showSkipBtn;
        settingsBtn?.Active = showSettingsBtn;
    }

    public SceneObject? OnGetPanel(string panelName) => panelList?.Find(panel => panel.Exists() && panel.Name == panelName);

    public SceneObject? OnShowPanel(string panelName)
    {
        SceneObject? panel = OnGetPanel(panelName);
        panel?.Active = true;
        return panel;
    }

    public void OnHidePanel(string panelName) => OnGetPanel(panelName)?.Active = false;

    public void OnHideAllPanel()
    {
        foreach (SceneObject panel in panelList ?? [])
            panel.Live()?.Active = false;
    }

    public void AddPanel(SceneObject panel)
    {
        panelList ??= [];
        if (!panelList.Contains(panel))
            panelList.Add(panel);
    }

    public void RemovePanel(SceneObject panel) => panelList?.Remove(panel);

    public void RemoveAllPanel() => panelList?.Clear();

    /// <summary>Opens the parental gate, if the scene has one; the callback runs only after a correct answer.</summary>
    public UIDialogVerify? ShowDialogVerify(Action? callback)
    {
        UIDialogVerify? gate = OnGetPanel(nameof(ENumCollection.UIPanelName.ParentGate))?.Get<UIDialogVerify>();
        gate?.ShowVerify(callback);
        return gate;
    }

    protected override void OnWake()
    {
        if (instance.Claim(this))
            canvas = Get<Canvas>();
    }

    protected override void OnFrame()
    {
        if (canvas != null && !canvas.Camera.Exists())
            canvas.Camera = Camera.Main;
    }

    protected override void OnDestroy() => RemoveAllPanel();
}
