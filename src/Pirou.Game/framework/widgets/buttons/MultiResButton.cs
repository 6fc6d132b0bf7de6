/*
 * Chooses art by the screen's shape and turns taps into events. A subclass calls SetUp from
 * OnStart to pick the sprites, size the button and subscribe Clicked. Clicked sorts a tap into one
 * of three kinds, raises the events unless it only arms, and hands the kind to the subclass's
 * PlaySound. OnFrame times the armed state and ends it.
 */
namespace Pirou.Game;

/// <summary>A button with art for phones and for tablets, which can ask for a second tap to confirm.</summary>
public abstract class MultiResButton : Component
{
    /// <summary>
    /// Anything wider takes phone art: 16:9 is about 1.78 and counts as a phone, 16:10 is 1.6 and
    /// counts as a tablet.
    /// </summary>
    private const float WidestTablet = 1.7f;
    private const float ConfirmSeconds = 5;

    public Sprite? m_IpadSprite, m_IphoneSprite;

    /// <summary>The first tap only changes the art.</summary>
    public bool m_isChangeSprite;

    public Sprite? m_IpadSpriteChange, m_IphoneSpriteChange;

    private UiImage? m_MainRenderer;
    private Button? m_MainButton;
    private Sprite? m_mainSprite, m_ChangeSprite;
    private bool m_isClickedAndChanged;
    private float m_fTimeChangeSprite;
    private UiEventData? eventData;

    public event Action? OnClick;
    public event Action<UiEventData>? OnClickEvent;

    protected enum Tap
    {
        Only,
        Arming,
        Confirming,
    }

    public void Clicked()
    {
        // Confirming neither clears the armed flag nor restarts the clock: a tap at second 4
        // confirms, and the button still disarms just after second 5.
        Tap tap = !m_isChangeSprite ? Tap.Only : m_isClickedAndChanged ? Tap.Confirming : Tap.Arming;
        if (tap == Tap.Arming)
        {
            m_MainRenderer?.Sprite = m_ChangeSprite;
            (m_isClickedAndChanged, m_fTimeChangeSprite) = (true, 0);
        }
        else
        {
            OnClick?.Invoke();
            OnClickEvent?.Invoke(eventData ??= new(Object));
        }

        PlaySound(tap);
    }

    protected abstract void PlaySound(Tap tap);

    /// <summary>Shows the art for the screen's shape, and starts listening. The factors are held to at most 1.</summary>
    protected void SetUp(ref float phoneFactor, ref float tabletFactor)
    {
        (phoneFactor, tabletFactor) = (MathF.Min(phoneFactor, 1), MathF.Min(tabletFactor, 1));
        (m_MainRenderer, m_MainButton) = (Need<UiImage>(), Need<Button>());

        (Sprite? art, Sprite? confirmArt, float factor) = Screen.Aspect > WidestTablet
            ? (m_IphoneSprite, m_IphoneSpriteChange, phoneFactor)
            : (m_IpadSprite, m_IpadSpriteChange, tabletFactor);
        if (m_isChangeSprite)
            m_ChangeSprite = confirmArt;
        if (art != null)
        {
            m_mainSprite = art;
            // Art of 200 by 100 pixels with a factor of 0.5 gives a size of 100 by 50.
            Need<UiRect>().SizeDelta = art.Pixels.Size * factor;
        }

        m_MainRenderer.Sprite = m_mainSprite;
        m_MainButton.Clicked += Clicked;
    }

    protected void ShowMainArt()
    {
        m_isClickedAndChanged = false;
        if (m_mainSprite != null)
            m_MainRenderer?.Sprite = m_mainSprite;
    }

    protected override void OnEnable() => ShowMainArt();

    protected override void OnFrame()
    {
        if (m_isClickedAndChanged && (m_fTimeChangeSprite += Clock.Delta) > ConfirmSeconds)
            ShowMainArt();
    }
}
