namespace Pirou.Game;

/// <summary>A star that swells and shrinks away, over and over.</summary>
public sealed class StardustEffect : Component
{
    public float timeDelay;
    public float timeBetweenLoop;
    public float lifeTime;
    public Vector3 maxSize;

    private readonly Timer timer = new();
    private readonly Timer timerLoop = new() { IsEnabled = false };
    private SpriteRenderer? sr;
    private Action? shrink;

    public void ShowAnim() => Object.TweenScale(maxSize, lifeTime / 2).Then(shrink);

    /// <summary>Goes dark, and twinkles again as soon as the delay has run once more.</summary>
    public void ShowEffect()
    {
        timer.SetCountDown(timeDelay);
        timer.IsEnabled = true;
        Object.LocalScale = Vector3.Zero;
    }

    public void SetLayer(int value, string layerName)
    {
        sr?.SortingOrder = value;
        sr?.SortingLayer = layerName;
    }

    protected override void OnWake()
    {
        sr = Get<SpriteRenderer>();

        // Made once, since a star twinkles for as long as it is shown.
        shrink = () => Object.TweenScale(Vector3.Zero, lifeTime / 2);
    }

    protected override void OnStart() => timer.SetCountDown(timeDelay);

    protected override void OnFrame()
    {
        if (RunsOut(timer))
        {
            timer.IsEnabled = false;
            timerLoop.IsEnabled = true;
            timerLoop.SetCountDown(0);
        }

        if (RunsOut(timerLoop))
        {
            ShowAnim();
            timerLoop.SetCountDown(lifeTime + timeBetweenLoop);
        }
    }

    private static bool RunsOut(Timer countdown)
    {
        if (!countdown.IsEnabled)
            return false;
        countdown.Update(Clock.Delta);
        return countdown.IsJustDone();
    }
}
