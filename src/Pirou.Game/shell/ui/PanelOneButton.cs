/*
 * Shows a text picture with an optional confirm button. Waking finds the missing parts and hooks
 * up the button; SetPanelInfo then fills in the content and SetBtnCallback sets what a click runs.
 * Parts that cannot be found are skipped.
 */
namespace Pirou.Game;

/// <summary>A notice: a picture of some text, over one button to confirm it.</summary>
public sealed class PanelOneButton : Component
{
    private const float TextYOverButton = 70;
    private const float TextYAlone = -15;

    public UiImage? m_TextImg;
    public UiRect? m_TextImgRectTrans;
    public UiImage? m_ConfirmBtnImg;
    public Button? m_ConfirmBtn;
    public TextRenderer? m_ConfirmBtnText;

    private Action? m_ConfirmCallback;

    /// <summary>Finds by name whatever the scene has not set.</summary>
    public void Init()
    {
        m_TextImg ??= Find<UiImage>("TextImg");
        m_TextImgRectTrans ??= Find<UiRect>("TextImg");
        m_ConfirmBtnImg ??= Find<UiImage>("ConfirmBtn");
        m_ConfirmBtn ??= Find<Button>("ConfirmBtn");
        m_ConfirmBtnText ??= Find<TextRenderer>("Text");

        // However often this runs, one click confirms once.
        m_ConfirmBtn?.Clicked -= OnClickConfirm;
        m_ConfirmBtn?.Clicked += OnClickConfirm;
    }

    /// <summary>
    /// Without a text sprite the former picture, its size and its place stay, while the button and
    /// its caption still change.
    /// </summary>
    public void SetPanelInfo(bool showConfirmBtn, Sprite? textSprite, string confirmBtnText)
    {
        m_ConfirmBtn?.Object.Active = showConfirmBtn;
        if (m_TextImg != null && textSprite != null)
        {
            if (m_TextImgRectTrans is { } rect)
            {
                // The rect takes the sprite's own size, so pictures of different shapes are not
                // stretched.
                rect.SizeDelta = textSprite.Size;
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = showConfirmBtn ? TextYOverButton : TextYAlone };
            }

            m_TextImg.Sprite = textSprite;
        }

        m_ConfirmBtnText?.Text = confirmBtnText;
    }

    /// <summary>
    /// Replaces the earlier callback; with null, a click only plays its sound.
    /// </summary>
    public void SetBtnCallback(Action? confirmCallback) => m_ConfirmCallback = confirmCallback;

    /// <summary>
    /// The notice stays open after a click unless the callback hides it.
    /// </summary>
    public void OnClickConfirm()
    {
        AudioManager.Instance.PlayNewSoundV1("Click-Approved");
        m_ConfirmCallback?.Invoke();
    }

    protected override void OnWake() => Init();

    private T? Find<T>(string name)
        where T : Component => Utilities.FindGameObject(Object, name)?.Get<T>();
}
