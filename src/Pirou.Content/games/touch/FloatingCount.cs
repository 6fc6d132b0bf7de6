namespace Pirou.Content;

/// <summary>
/// The total that floats up from a tapped virus, on a badge that reads alike on every digit and sky. It shows up in the
/// nearest room that leaves every virus still to be tapped in view, and makes way for the next lest two be read as one.
/// </summary>
internal sealed class FloatingCount(SceneObject body, SpriteRenderer plate) : Component
{
    public static readonly Template Template = new("NumberEffect", Build);

    private const string Body = "Float";

    /// <summary>The animator's state until the controller has put on the digits and chosen a motion.</summary>
    private const string Waiting = "Waiting";
    private const float Seconds = 1.5f;
    private const float Rise = 40, Sway = 26, Hop = 22, Tilt = 5;

    /// <summary>The size of the count beside that of the virus it stands on.</summary>
    private const float Size = 0.9f;

    /// <summary>What the motions add around the badge, in the count's own units, and what it may grow or turn by, as a share of it.</summary>
    private static readonly Vector2 Reach = new(Sway * 2, Rise + Hop);

    private const float Overshoot = 0.12f;

    private static readonly float[] Shrinks = [1, 0.85f, 0.7f, 0.55f, 0.45f];

    private const float ScreenMargin = 40;

    private static readonly PerApp<FloatingCount?> Latest = new();

    private bool placed, leaving;

    protected override void OnWake()
    {
        if (Latest.Value.Live() is { } earlier)
            earlier.Object.TweenOpacity(0, 0.15f);
        Latest.Value = this;
        Object.Scaled(Size / MathF.Max(Object.Parent?.Scale.X ?? 1, 0.5f));
        Object.Opacity = 0;
    }

    /// <summary>
    /// Shows itself once the controller has put on the digits' pictures and chosen a motion; a picture that could not be
    /// read leaves its digit empty rather than hide the whole count. It goes as the viruses fly off.
    /// </summary>
    protected override void OnAnimate()
    {
        if (placed && !leaving && Object.GetAbove<TouchNumberCtrl>()?.Touch_Ctrl is { StartPlayingFinalSound: true })
        {
            leaving = true;
            Object.TweenOpacity(0, 0.15f);
        }

        if (placed || Object.Get<Animator>()?.StateName is null or Waiting)
            return;

        SpriteRenderer[] digits = [.. body.All<SpriteRenderer>().Where(digit => digit != plate && digit.IsRunning)];
        if (digits.Length == 0)
            return;

        plate.Sprite = Assets.Sprite($"{TouchStage.CountPlates}/{digits.Length}");
        Rect? tapped = Tapped();
        Vector2 from = tapped?.Center ?? Object.Position.XY;
        List<Rect> taken = OpenGround.Taken();
        taken.AddRange(Scenes.FindAll<TenBurst>().SelectMany(burst => burst.Bounds));
        if (tapped is { } box)
            taken.Add(box);

        // It sways and shakes with the whole number, so that it keeps clear of the viruses that it was found room beside.
        Object.SetParent(Object.GetAbove<TouchNumberCtrl>()?.Object.Find(NumberClips.Number));

        // Where the number leaves too little room, the count makes do with less, and covers viruses already counted sooner than shrink.
        foreach ((float shrink, List<Rect> keep) in Shrinks.SelectMany(shrink => OpenGround.ByPreference(taken).Select(keep => (shrink, keep))))
        {
            Vector2 scale = Object.Scale * shrink, size = (plate.Sprite.Bounds.Size * (1 + Overshoot) + Reach) * scale;
            if (OpenGround.Near(from, size, OpenGround.Frame(ScreenMargin), keep) is { } middle)
            {
                // The motions rise from the badge's first place and sway to both sides of it.
                Object.LocalScale *= shrink;
                Object.Position = (middle - new Vector2(0, (Rise + Hop) / 2) * scale).WithZ(Object.Position.Z);
                break;
            }
        }

        Object.Opacity = 1;
        placed = true;
    }

    /// <summary>Where the virus that was tapped stood: its grey self shares the effect's bone, and keeps its pose while hidden.</summary>
    private Rect? Tapped() => Object.Parent?.Children
        .FirstOrDefault(sibling => sibling.Get<BoxCollider>() is not null)?.Get<SkeletonRenderer>()?.Bounds;

    private static SceneObject Build()
    {
        var plate = new SpriteRenderer { SortingOrder = TouchOrder.CountPlate };
        var body = new SceneObject(Body,
            TouchCtrl.EffectDigits.Select(name => new SceneObject(name, new SpriteRenderer { SortingOrder = TouchOrder.Count }))
                .Prepend(new SceneObject("Plate", plate)));
        Action<Motion>[] motions =
        [
            m => m.MoveX(0).Wobble(Tilt, Seconds, 5),
            m => m.MoveX(-Sway, Seconds, Ease.OutCubic).And.Turn(-Tilt).Turn(Tilt / 3, 0.6f, Ease.OutBack),
            m => m.MoveX(Sway, Seconds, Ease.OutCubic).And.Turn(Tilt).Turn(-Tilt / 3, 0.6f, Ease.OutBack),
            m => m.Shake(Property.X, Sway / 2, Seconds, 3).At(0.35f).Hop(Hop, 0.3f).Squash(0.12f),
        ];

        Clip waiting = new Clip(Waiting, 0).Key(Body, m => m.Scale(0).Move(0, 0));
        Clip[] floats = [.. motions.Select((motion, i) =>
            new Clip($"Float{i}", Seconds).Key(Body, Float).Key(Body, motion).Call(Seconds, nameof(Vanish)))];
        foreach ((int i, Clip clip) in floats.Index())
            waiting.To(clip.Name, When.Integer(TouchCtrl.FloatingParameter, i));
        return new("NumberEffect", new Animator([waiting, .. floats]), new FloatingCount(body, plate), body);
    }

    private static void Float(Motion m) =>
        m.PopIn(0.3f).And.MoveY(Rise * 0.6f, 0.35f, Ease.OutCubic).MoveY(Rise, Seconds - 0.35f).At(Seconds - 0.25f).PopOut(0.25f);

    private void Vanish() => Object.Destroy();
}
