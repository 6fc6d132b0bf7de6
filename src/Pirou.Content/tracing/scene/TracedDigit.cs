using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>Builds one digit on the easel.</summary>
internal sealed partial class TracedDigit(int digit)
{
    /// <summary>A finger may stray half a stroke's width beyond its edge.</summary>
    private const float BodyReach = TracingShapes.StrokeWidth;

    /// <summary>Takes in the mascot and the arrow, which is what a child aims for.</summary>
    private const float TracerReach = 220;

    private const float WallReach = 16;

    /// <summary>How far the pointer may jump in one frame.</summary>
    private const float Tolerance = 260;

    /// <summary>A gate opens once the tracer is past this point.</summary>
    private const float GatePoint = 10;

    private const int ShortestAutoComplete = 20;
    private const int LongestDemonstration = 45;

    /// <summary>Closes the whole gap in a frame: the tracer never cuts a curve, and the mascot does the easing.</summary>
    private const int AtOnce = 240;

    private readonly Vector2[][] paths = TracingShapes.Paths(digit);
    private readonly Color color = Palette.OfNumber(digit);

    /// <summary>From back to front.</summary>
    internal enum Order { Balloons = 1, Splash, Empty, Dots, Paint, Reward, Digit, Arrow, Mascot, Hand, Confetti }

    public SceneObject Build()
    {
        LineTracing[] strokes = [.. paths.Select(Stroke)];
        int shortest = paths.Min(path => path.Length);
        int lastFifth = (int)(shortest / 2f * 0.2f / (1 - TracingShapes.Middle(digit)));
        SceneObject tracer = Tracer(), mascot = Mascot(tracer);

        var root = new SceneObject("Digit",
            new TextureSweeper(),
            new SceneObject("Body",
                new NumberData_Pirou123_New { p_ListLine = [.. strokes] },
                new StrokeCollider(BodyReach, paths)).OnLayer(TracingLayers.Number)
                .With(strokes.Select(stroke => stroke.p_Path.Object)).As(out var body),
            new SceneObject("Zoom",
                new SceneObject("Board",
                    new Animator(new Clip("Appear", 0.45f).Key("", m => m.Scale(0.6f).Scale(1, 0.45f, Ease.OutBack))),
                    Picture("Empty", $"tracing/digit{digit}/empty", (int)Order.Empty).Scaled(TracingShapes.DigitScale).As(out var empty),
                    new SceneObject("Paint", strokes.Select(stroke => stroke.p_PartLine?.Object)).As(out var paint)),
                Finale($"tracing/digit{digit}", $"Tracing_{digit}_Final", digit).As(out var finale)).As(out var zoom),
            new SceneObject("Guides", new SceneObject("Dots").As(out var dots), Reward().As(out var reward)).As(out var guides),
            new SceneObject("Tolerance", new SceneObject("From").As(out var from), new SceneObject("To").At(Tolerance, 0).As(out var to)),
            Effect("stars", Order.Confetti).At(paths[0][^1]).As(out var strokeDone),
            Effect("splash", Order.Splash).As(out var splash),
            Effect("confetti", Order.Confetti).As(out var confetti),
            Effect("balloons", Order.Balloons).As(out var balloons),
            tracer,
            mascot);

        var tracing = new Tracing_Pirou123_New
        {
            m_IsTypeTracingWay1 = true,
            p_Alphabet = body,
            p_tracingDoo = mascot.Need<TracingDooControler>(),
            p_imageSample = empty,
            p_scaleObject = zoom,
            p_animComplete = finale,
            p_imgLines = [paint, guides],
            p_PointGuide = new("Dot", Dot),
            p_Point = dots,
            p_Reward = reward,
            p_EffectTextBot = strokeDone,
            p_EffectComplete1 = confetti,
            p_EffectComplete2 = balloons,
            p_ListEffect = [splash],
            p_soundTracingFX = [.. tracer.All<SoundSource>()],
            p_PosTestDrawOut1 = from,
            p_PosTestDrawOut2 = to,
            p_SpeedTracing = AtOnce,
            p_SpeedAutoTracing = AtOnce,
            p_DistancePointTest = TracingShapes.PointsPerDot,

            // A 6 looks finished a fifth before its end, where the paint closes its loop.
            p_IndexDistanceStartAutoComplete = Math.Max(ShortestAutoComplete, lastFifth),
            p_MaxIndexGuideAuto = Math.Min(LongestDemonstration, shortest * 3 / 4),
        };
        tracer.Add(tracing);
        tracing.p_BotTracing = tracer.Add(Pointer(tracing));
        return root.With(Picture("Hand", "ui/hand/hand", (int)Order.Hand).With(new DemonstratingHand(tracing)));
    }

    /// <summary>Stands still until the digit has zoomed and said its name.</summary>
    public static SceneObject Finale(string rig, string animation, int digit)
    {
        SceneObject finale = ReadySkeleton("Finale", rig, animation, loop: false, (int)Order.Digit);
        finale.Need<SkeletonPlayer>().TimeScale = 0;
        return finale.With(new SoundSource(Clips.SeriesVoice(digit))).Scaled(TracingShapes.DigitScale).Hidden();
    }

    private static SceneObject Effect(string name, Order order) => ReadySkeleton(name, $"tracing/{name}", "Play", loop: false, (int)order).Hidden();

    private static SceneObject Wall(string name, float reach, Vector2[][] lines) =>
        new SceneObject(name, new StrokeCollider(reach, lines)).OnLayer(TracingLayers.Wall);

    private LineTracing Stroke(Vector2[] points)
    {
        var stroke = new SceneObject("Stroke",
            new PathCreator_Pirou123_New { LinePointList = [.. points] }.As(out var path),
            Wall("Wall", WallReach, TracingShapes.Walls(digit)).As(out var wall));

        // Only the stroke's own wall can open, so a gate takes that place and the other stays up for good.
        SceneObject? gate = TracingShapes.Gate(digit) is var (line, reach) ? stroke.Add(Wall("Gate", reach, [line])) : null;
        return new()
        {
            p_Path = path,
            p_ObjWall = (gate ?? wall).Hidden(),
            p_EnableFeatureHideWall = gate != null,
            p_valueFill = GatePoint / points.Length,
            p_PartLine = new SceneObject("Fill").Add(WetPaint(points)),
        };
    }
}
