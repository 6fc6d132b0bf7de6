namespace Pirou.Game;

/// <summary>Hosts the hold-two-buttons gate over any scene, with multi-touch on for as long as it shows.</summary>
public sealed class VerifyScreenPirou123_New : Component
{
    public const string TemplatePath = "VerifyScreen";

    private static readonly PerApp<VerifyScreenPirou123_New?> _instance = new();

    public MenuCtrl? p_menuController;
    public Action? CallBackMethod;
    public Action<bool>? CallBackMethod2;
    public required SceneObject m_gPanel;
    public required UIDialogVerifyPirou123_New m_ParentGate;

    /// <summary>Made from its template when the scene has none; null only when that is missing.</summary>
    public static VerifyScreenPirou123_New? Instance() =>
        _instance.Value.Live() ?? Assets.Template(TemplatePath)?.Spawn().Get<VerifyScreenPirou123_New>();

    public void ShowVerify(Action? callBack, Action<bool>? closeCallback)
    {
        (CallBackMethod, CallBackMethod2) = (callBack, closeCallback);
        Input.MultiTouch = true;
        p_menuController.Live()?.IsCanTouch = false;
        m_gPanel.Active = true;
    }

    public void ClosePanel()
    {
        AudioManager.Instance.PlayNewSoundV1(ConfigManager_Pirou123_New.Instance.SoundConfigData?.CloseBtnX);
        CallBackMethod2?.Invoke(true);
        Input.MultiTouch = false;
        p_menuController.Live()?.IsCanTouch = true;
        m_ParentGate.ResetValue();
        m_gPanel.Active = false;
    }

    protected override void OnWake() => _instance.Value = this;

    protected override void OnStart() => m_ParentGate.OnSuccess += () =>
    {
        Input.MultiTouch = false;
        m_ParentGate.ResetValue();

        // As on closing, or the overview would never take a tap again.
        p_menuController.Live()?.IsCanTouch = true;
        CallBackMethod?.Invoke();
        m_gPanel.Active = false;
    };
}
