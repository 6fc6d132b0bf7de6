using static Pirou.Content.Parts;

namespace Pirou.Content;

// The paint, the guides and the tracer.
internal sealed partial class TracedDigit
{
    /// <summary>The groove's width, and a little for the clear rim of the brush's picture.</summary>
    private const float PaintWidth = TracingShapes.StrokeWidth * 1.07f;

    private static SceneObject Reward() => new SceneObject("Reward",
        new PointTracing { p_IsReward = true, p_SizeOld = Vector2.One },
        Picture("Star", "tracing/props/star", (int)Order.Reward).With(new Animator(new Clip("Beckon", 4, loop: true)
            .Key("", m => m.Breathe(0.05f, 1).Sway(9, 2).At(3).Turn(-360, 0.9f, Ease.InOutCubic))))).Hidden();

    /// <summary>It is ready-made, not built: builders share their materials, and the one that Next puts away would blank its successor.</summary>
    private static SceneObject Mascot(SceneObject tracer) =>
        ReadySkeleton("Mascot", "tracing/mascot", nameof(TracingDooControler.ANIMATION.Doo_Wait_1), order: (int)Order.Mascot)
            .With(new TracingDooControler(), new TracerRider(tracer))
            .Scaled(0.6f);

    private static SceneObject Tracer() => new SceneObject("Tracer",
        new StrokeCollider(TracerReach, [Vector2.Zero]),
        new SceneObject("Sounds", Enumerable.Range(1, 4).Select(note => new SoundSource(Clips.Effect($"Paint-{note}")))))
        .OnLayer(TracingLayers.Tracing);

    /// <summary>Rides on the tracer in the first pass. Wherever a finger may pick the tracer up, it counts as on the digit.</summary>
    private SceneObject Pointer(Tracing_Pirou123_New tracing) => new SceneObject("Pointer",
        new StrokeCollider(TracerReach + 30, [Vector2.Zero]),
        Picture("Ripple", "cast/sparkles/ring", (int)Order.Dots, color.Lighter(0.3f)).With(new TracerBeacon(tracing)),
        Picture("Arrow", "tracing/props/arrow", (int)Order.Arrow).With(new WayArrow(tracing))).OnLayer(TracingLayers.Number);

    /// <summary>Shaded and lit like the finished digit, which takes its place without a seam.</summary>
    private UiImage WetPaint(Vector2[] path) => new(Assets.Sprite("tracing/props/brush"))
    {
        SortingOrder = (int)Order.Paint,
        TakesPointer = false,
        FillAmount = 0,
        Fill = new PathFill(path,
            new Coat(PaintWidth, color.Darker(0.17f)),
            new Coat(PaintWidth * 0.87f, color, new(-4, 11)),
            new Coat(PaintWidth * 0.26f, color.Lighter(0.2f), new(-20, 30)))
        {
            SetsOffAt = LineTracing.FillLead,
            Tip = Assets.Sprite("tracing/props/tip"),
        },
    };

    private SceneObject Dot() =>
        Picture("Dot", "tracing/props/dot", (int)Order.Dots, color.Lighter(0.08f)).With(new PointTracing { p_SizeOld = Vector2.One });
}
