namespace Pirou.Content;

/// <summary>Nudges along the stroke a little ahead of the paint, and makes way for the reward near the end.</summary>
internal sealed class WayArrow(Tracing_Pirou123_New tracing) : Component
{
    // In points of the path.
    private const float Lead = 18;
    private const float Nudge = 1.4f;
    private const float RewardRoom = 10;
    private const float FadeLength = 4;

    private const float NudgeSeconds = 0.7f;

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate()
    {
        List<Vector2> path = tracing.Stroke.p_Path.LinePointList;
        float paintTip = tracing.PointIndex / (1 - LineTracing.FillLead);
        float place = MathF.Min(paintTip + Lead + Nudge * (float)double.SinPi(Clock.Now * 2 / NudgeSeconds), path.Count - 3);
        int point = (int)place;
        Vector2 heading = path[point + 2] - path[point - 1];
        Object.Position = Vector2.Lerp(path[point], path[point + 1], place - point).WithZ(0);
        Object.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
        Object.Opacity = Math.Clamp((path.Count - RewardRoom - place) / FadeLength, 0, 1);
    }
}
