using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>Has a digit traced once more after its show, freehand in the trail mode, and then closes it.</summary>
internal sealed class SecondPass(Tracing_Pirou123_New tracing, SceneObject finale) : Component
{
    private const float ShowSeconds = 3;
    private const float TrailWidth = 104;
    private const float TrailOutline = 9;

    /// <summary>Gives a dormant digit what the trail mode needs, in the digit's own colour.</summary>
    public static SceneObject AddTo(SceneObject root, int digit)
    {
        const int Order = (int)TracedDigit.Order.Paint;
        Tracing_Pirou123_New tracing = root.All<Tracing_Pirou123_New>().Single();
        NumberData_Pirou123_New data = tracing.p_Alphabet.Need<NumberData_Pirou123_New>();
        Sprite brush = Assets.Sprite("tracing/props/brush");

        tracing.p_LinePrefabs = new("Trail", () => new("Trail", new TrailRenderer(brush, Crayon) { SortingOrder = Order }));
        tracing.p_Paint = tracing.Object.Add(new SceneObject("Paint", Picture("Shine", "cast/sparkles/twinkle", Order + 1).Hidden()).Hidden());
        data.p_Result = root.Add(new SceneObject("Trails"));
        data.p_ResultComplete = tracing.p_scaleObject.Add(Drawn(digit));
        tracing.ChangeColorLine(Palette.OfNumber(digit));
        return root.With(TracedDigit.Finale("tracing/stars", "Play", digit).As(out var finale), new SecondPass(tracing, finale));
    }

    /// <summary>A freehand line drawn like the cast: an outline of its own hue, a shade below and a streak of light.</summary>
    private static Coat[] Crayon(Color color) =>
    [
        new(TrailWidth, color.Outline()),
        new(TrailWidth - TrailOutline * 2, color.Darker(0.17f)),
        new(TrailWidth * 0.72f, color, new(-3, 8)),
        new(TrailWidth * 0.22f, color.Lighter(0.35f), new(-11, 17)),
    ];

    /// <summary>The finished digit. Only its body takes the line's colour; the shine on it stays white.</summary>
    private static SceneObject Drawn(int digit) =>
        Picture("Drawn", $"tracing/drawn/{digit}/body", (int)TracedDigit.Order.Paint)
            .With(Picture("Shine", $"tracing/drawn/{digit}/shine", (int)TracedDigit.Order.Paint + 1))
            .Scaled(TracingShapes.DigitScale);

    protected override void OnStart() => Run(Direct());

    private Routine Direct()
    {
        yield return Wait.Until(() => tracing.IsComplete);
        yield return Wait.Seconds(ShowSeconds);
        tracing.p_animComplete.Active = false;
        tracing.p_animComplete = finale;
        GameUtils.ActiveAll([.. tracing.p_imgLines, tracing.p_tracingDoo.Object]);
        tracing.SetupTracing2();
        tracing.ActiveObjChildTracing1(false);
        tracing.DeactiveTimer();
        Rewind(tracing.p_EffectComplete1);
        Rewind(tracing.p_EffectComplete2);

        yield return Wait.Until(() => finale.Active);
        yield return Wait.Seconds(ShowSeconds);
        tracing.CallCompleteAlpha();
    }

    private static void Rewind(SceneObject? effect)
    {
        effect?.Active = false;
        effect?.Need<SkeletonPlayer>().Current?.Time = 0;
    }
}
