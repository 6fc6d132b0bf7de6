using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>The settings panel: a flag for each language, and two links behind the parental gate.</summary>
public sealed class LanguagePanel : Component
{
    /// <summary>Called when the panel closes after a change of language.</summary>
    public Action<Action?>? p_Callback;

    public string m_FacebookUrl = Addresses.Facebook;
    public string m_YoutubeUrl = Addresses.Youtube;

    /// <summary>The selection markers, each named after its language in lower case.</summary>
    public List<SceneObject>? languageObjList;

    private bool m_DoChangeLanguage;

    private static string StoredLanguage => UserCache_Pirou123_New.LowerCaseLanguage;

    public void SetCurrentLanguage() => languageObjList?.ForEach(marker => marker.Active = marker.Name == StoredLanguage);

    public void ProcessChooseLanguage(string language)
    {
        // A second tap on the new flag must not undo the reload.
        m_DoChangeLanguage |= !StoredLanguage.Equals(language, StringComparison.OrdinalIgnoreCase);
        UserCache_Pirou123_New.SetCurrentLanguage(language);
        SetCurrentLanguage();
    }

    public void ProcessClickClose()
    {
        UIController_Pirou123_New.Instance?.OnHidePanel(nameof(LanguagePanel));
        AudioManager.Instance.PlayNewSoundV1(ConfigManager_Pirou123_New.Instance.SoundConfigData?.CloseBtnX);
        if (m_DoChangeLanguage)
            p_Callback?.Invoke(null);
    }

    public void OpenSocialNetwork(string socialNetworkType) => UIController_Pirou123_New.Instance?.ShowDialogVerify(() =>
    {
        if (socialNetworkType == nameof(SocialNetwork.Facebook))
            Browser.Open(m_FacebookUrl);
        else if (socialNetworkType == nameof(SocialNetwork.Youtube))
            Browser.Open(m_YoutubeUrl);
    });

    protected override void OnWake()
    {
        IEnumerable<SceneObject> flags = Object.Find("Flags")?.Children ?? [];
        languageObjList ??= [];
        languageObjList.AddRange(flags.SelectMany(flag => flag.Children.Take(1)));
    }

    protected override void OnEnable() => m_DoChangeLanguage = false;

    protected override void OnStart() => SetCurrentLanguage();
}
