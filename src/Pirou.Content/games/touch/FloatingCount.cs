namespace Pirou.Content;

/// <summary>The total that floats up from a tapped virus. It stays on screen, and makes way for the next lest two be read as one.</summary>
internal sealed class FloatingCount(SceneObject body) : Component
{
    public static readonly Template Template = new("NumberEffect", Build);

    private const string Body = "Float";
    private const float Seconds = 1.5f;
    private const float Rise = 215;

    /// <summary>From the edge of the screen to the middle of the widest count, tilted.</summary>
    private static readonly Vector2 Margin = new(280, 200);

    private static readonly PerApp<FloatingCount?> Latest = new();

    protected override void OnWake()
    {
        if (Latest.Value.Live() is { } earlier)
            earlier.Object.TweenOpacity(0, 0.15f);
        Latest.Value = this;
        Object.Scaled(1.1f / MathF.Max(Object.Parent?.Scale.X ?? 1, 0.5f));
    }

    /// <summary>Runs after the animator. With no room above, the count steps aside instead, to leave the virus in view.</summary>
    protected override void OnAnimate()
    {
        Vector2 place = body.Position.XY, limit = Camera.View.Max - Margin;
        place.X += MathF.Max(0, place.Y - limit.Y) * (Object.Position.X < 0 ? -1.7f : 1.7f);
        body.Position = Vector2.Clamp(place, -limit, limit).WithZ(body.Position.Z);
    }

    private static SceneObject Build()
    {
        var body = new SceneObject(Body,
            TouchCtrl.EffectDigits.Select(name => new SceneObject(name, new SpriteRenderer { SortingOrder = TouchOrder.Count })));
        Action<Motion>[] motions =
        [
            m => m.MoveX(0).Wobble(12, Seconds, 5),
            m => m.MoveX(-110, Seconds, Ease.OutCubic).And.Turn(-25).Turn(8, 0.6f, Ease.OutBack),
            m => m.MoveX(110, Seconds, Ease.OutCubic).And.Turn(25).Turn(-8, 0.6f, Ease.OutBack),
            m => m.Shake(Property.X, 34, Seconds, 3).At(0.35f).Hop(36, 0.3f).Squash(0.12f),
        ];

        Clip waiting = new Clip("Waiting", 0).Key(Body, m => m.Scale(0).Move(0, 0));
        Clip[] floats = [.. motions.Select((motion, i) =>
            new Clip($"Float{i}", Seconds).Key(Body, Float).Key(Body, motion).Call(Seconds, nameof(Vanish)))];
        foreach ((int i, Clip clip) in floats.Index())
            waiting.To(clip.Name, When.Integer(TouchCtrl.FloatingParameter, i));
        return new("NumberEffect", new Animator([waiting, .. floats]), new FloatingCount(body), body);
    }

    private static void Float(Motion m) =>
        m.PopIn(0.3f).And.MoveY(Rise, 0.35f, Ease.OutCubic).MoveY(Rise + 50, Seconds - 0.35f).At(Seconds - 0.25f).PopOut(0.25f);

    private void Vanish() => Object.Destroy();
}
