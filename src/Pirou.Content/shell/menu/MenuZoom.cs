namespace Pirou.Content;

/// <summary>The three animators that zoom the menu. The far wall grows less than the factory, which gives the zoom its depth.</summary>
internal static class MenuZoom
{
    private const string Relay = nameof(AnimationFireEvent.CallEvent);

    /// <summary>Longer than the longest snap, so the ring is at rest by the time the overview takes taps.</summary>
    private const float Seconds = 1;

    /// <summary>The height in the middle of the close-up; a tall screen looks a little lower, to keep the row above out of sight.</summary>
    private const float CloseUpY = 152, TallCloseUpY = 128;

    public static Animator ForBackground()
    {
        var closeUp = new Pose(Scale: 1.25f, MiddleY: -88);
        return Build(new(1, 0), closeUp, closeUp, leadsTheZoom: false);
    }

    public static Animator ForFactory(MenuTrack track) => ForTrack(track, leadsTheZoom: false);

    public static Animator ForRing(MenuTrack track) => ForTrack(track, leadsTheZoom: true);

    private static Animator ForTrack(MenuTrack track, bool leadsTheZoom)
    {
        const float WideScreenHeight = 1152;
        float tallness = (Canvas.Size.Y - WideScreenHeight) / (BackdropSize.Height - WideScreenHeight);
        return Build(
            new(track.OverviewScale, track.OverviewY),
            new(MenuMeasures.CloseUpScale, CloseUpY),
            new(MenuMeasures.CloseUpScale, Maths.Blend(CloseUpY, TallCloseUpY, tallness)),
            leadsTheZoom);
    }

    /// <param name="leadsTheZoom">Only the ring's animator reports events, and only it is sent a zoom-out trigger for tall screens.</param>
    private static Animator Build(Pose overview, Pose closeUp, Pose tallCloseUp, bool leadsTheZoom)
    {
        return new(
            Zoomable(new Clip("Overview", 0).Key("", m => overview.Reach(m, 0))),
            Zoom("ZoomIn", "", overview, closeUp).To("ZoomOut", When.Trigger("ZoomOut")),
            Zoom("ZoomIn", "_43", overview, tallCloseUp).To("ZoomOut_43", When.Trigger(leadsTheZoom ? "ZoomOut_43" : "ZoomOut")),
            Zoomable(Zoom("ZoomOut", "", closeUp, overview)),
            Zoomable(Zoom("ZoomOut", "_43", tallCloseUp, overview)));

        Clip Zoom(string way, string shape, Pose from, Pose to)
        {
            Clip clip = new Clip(way + shape, Seconds).Key("", m => to.Reach(from.Reach(m, 0), Seconds));
            return leadsTheZoom ? clip.Call(0, Relay, $"{way}_OnStart").Call(Seconds, Relay, $"{way}_OnEnd") : clip;
        }
    }

    private static Clip Zoomable(Clip clip) => clip.To("ZoomIn", When.Trigger("ZoomIn")).To("ZoomIn_43", When.Trigger("ZoomIn_43"));

    /// <param name="MiddleY">The local height that is in the middle of the screen.</param>
    private readonly record struct Pose(float Scale, float MiddleY)
    {
        public Motion Reach(Motion motion, float seconds) => motion.Scale(Scale, seconds).And.MoveY(-MiddleY * Scale, seconds);
    }
}
