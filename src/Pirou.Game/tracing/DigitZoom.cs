namespace Pirou.Game;

/// <summary>How a digit swells and settles when it is chosen and when it is finished.</summary>
internal static class DigitZoom
{
    private const float Growth = 1.2f;
    private const float Seconds = 0.4f;

    public static void Play(SceneObject digit, Action atLargest, Action? atEnd = null)
    {
        Vector3 usual = digit.LocalScale;
        digit.TweenScale(usual * Growth, Seconds).Then(() =>
        {
            digit.TweenScale(usual, Seconds).Then(atEnd);
            atLargest();
        });
    }
}
