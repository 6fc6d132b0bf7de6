namespace Pirou.Game;

// Each fade jumps to clear or to solid and then tweens to the other.
public static partial class Utilities
{
    public static Tween ShowImgFadeEffect(UiImage img, float fadeDuration, bool doFadeIn) => Fade(img, fadeDuration, doFadeIn);

    public static Tween ShowSkeAnimFadeEffect(SkeletonPlayer skeAnim, float fadeDuration, bool doFadeIn) =>
        Fade(skeAnim.Need<SkeletonRenderer>(), fadeDuration, doFadeIn);

    /// <summary>Fades a UI skeleton together with the part objects under it.</summary>
    public static Tween ShowSkeGraphicFadeEffect(SkeletonRenderer skeGraphic, float fadeDuration, bool doFadeIn)
    {
        skeGraphic.Object.Opacity = doFadeIn ? 0 : 1;
        return skeGraphic.Object.TweenOpacity(doFadeIn ? 1 : 0, fadeDuration).Eased(Ease.InOutQuad);
    }

    private static Tween Fade(Renderer renderer, float seconds, bool fadeIn)
    {
        renderer.Color = renderer.Color.WithAlpha(fadeIn ? 0 : 1);
        return renderer.TweenColor(renderer.Color.WithAlpha(fadeIn ? 1 : 0), seconds).Eased(Ease.InOutQuad);
    }
}
