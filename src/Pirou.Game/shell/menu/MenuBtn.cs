namespace Pirou.Game;

/// <summary>A button that slides up from below the screen for the menu's close-up, and acts as soon as it is pressed.</summary>
public abstract class MenuBtn : Component, IPressHandler
{
    public float animTime = 0.5f;

    /// <summary>The local y at which it is hidden; it shows at 0.</summary>
    public float distance;

    /// <summary>A slide in that was cut short must not make a hidden button touchable.</summary>
    private Tween? slide;

    public bool m_isCantouch { get; protected set; }

    public void OnPress(PointerEvent pointer)
    {
        if (m_isCantouch)
            Act();
    }

    public virtual void ShowBtn() => SlideTo(0).Then(() => m_isCantouch = true);

    public virtual void HideBtn()
    {
        SlideTo(distance);
        m_isCantouch = false;
    }

    protected abstract void Act();

    private Tween SlideTo(float y)
    {
        slide?.Kill();
        slide = Object.TweenLocalY(y, animTime).Lasting();
        return slide.Value;
    }
}
