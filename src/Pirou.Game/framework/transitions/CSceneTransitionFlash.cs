/*
 * Tints the five circle images of one transition. OnWake finds the images, while the overlay's
 * call to the base Init supplies the manager and the animator. SetTransitionColor needs both steps
 * behind it and does nothing otherwise.
 */
namespace Pirou.Game;

/// <summary>The transition whose five circles can be given a colour.</summary>
public sealed class CSceneTransitionFlash : CSceneTransitionController
{
    private UiImage? m_CircleFollowerImg;
    private UiImage? m_CircleFollowerFadeImg;
    private UiImage? m_CircleStartImg;
    private UiImage? m_CircleFadeImg;
    private UiImage? m_FullCircleImg;

    /// <summary>Finds the circles: all five, or none.</summary>
    public new void Init()
    {
        // Hides the base Init without overriding it, so the overlay's call through the base type
        // does not get here. OnWake therefore has to make this call.
        SceneObject? layers = Utilities.FindObjectChild(Object, "Layers");
        if (Utilities.FindObjectChild(layers, "Circle Follower") is { } follower
            && Utilities.FindObjectChild(layers, "Circle Follower Fade") is { } followerFade
            && Utilities.FindObjectChild(layers, "Full Circle") is { } full
            && Utilities.FindObject(layers, "Circle Start") is { } start
            && Utilities.FindObject(layers, "Circle Fade") is { } fade)
        {
            m_CircleFollowerImg = follower.Get<UiImage>();
            m_CircleFollowerFadeImg = followerFade.Get<UiImage>();
            m_CircleStartImg = start.Get<UiImage>();
            m_CircleFadeImg = fade.Get<UiImage>();
            m_FullCircleImg = full.Get<UiImage>();
        }
    }

    public void SetTransitionColor(Color color)
    {
        // An object can be found and yet carry no UiImage, which leaves its field null. In that
        // case none is tinted, so the circles never show a mixture of old and new colours.
        UiImage?[] circles = [m_CircleFollowerImg, m_CircleFollowerFadeImg, m_CircleStartImg, m_CircleFadeImg, m_FullCircleImg];
        if (m_TransitionManager is null || circles.Contains(null))
            return;
        foreach (UiImage? circle in circles)
            circle?.Color = color;
    }

    protected override void OnWake() => Init();
}
