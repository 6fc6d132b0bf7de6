/*
 * Keeps one flag, clicking, that decides what a tap means. OnClick arms the button or, if it is
 * already armed, raises OnClickComplete, while OnFrame runs the countdown and disarms at its end.
 * Arm sets the flag and the sprite together so that they agree.
 */
namespace Pirou.Game;

/// <summary>A button that one tap arms and a second, soon enough after it, confirms.</summary>
public sealed class CUIButtonTwoClick : Component
{
    /// <summary>The resting look and the armed one.</summary>
    public Sprite? sprite_1, sprite_2;

    public float unactiveTime = 5;

    private readonly Timer btnTimer = new();
    private Button? button;
    private UiImage? imageButton;
    private bool clicking;

    public delegate void OnClickCompleteHandle();

    public event OnClickCompleteHandle? OnClickComplete;

    public void OnClick()
    {
        // Every tap restarts the full wait, and a confirming one leaves the button armed, so later
        // taps confirm again until unactiveTime passes without one.
        btnTimer.SetCountDown(unactiveTime);
        if (clicking)
            OnClickComplete?.Invoke();
        else
            Arm(true);
    }

    protected override void OnWake()
    {
        (button, imageButton) = (Get<Button>(), Get<UiImage>());
        btnTimer.SetCountDown(unactiveTime);
    }

    protected override void OnStart() => button?.Clicked += OnClick;

    protected override void OnFrame()
    {
        if (!clicking)
            return;
        btnTimer.Update(Clock.Delta);
        if (!btnTimer.IsJustDone())
            return;
        Arm(false);
        Get<AnimationUIButton>()?.ProcessAnim();
    }

    private void Arm(bool armed)
    {
        clicking = armed;
        imageButton?.Sprite = armed ? sprite_2 : sprite_1;
    }
}
