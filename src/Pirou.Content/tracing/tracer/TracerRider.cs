namespace Pirou.Content;

/// <summary>Keeps the mascot upright on the tracer and a little behind it, so that the way ahead stays in sight.</summary>
internal sealed class TracerRider(SceneObject tracer) : Component
{
    private const float Behind = 52;
    private const float Above = 42;

    /// <summary>The share of the gap closed per second.</summary>
    private const float Speed = 22;

    private Vector3 Seat => (tracer.PointToScene(new(-Behind, 0)) + new Vector2(0, Above)).WithZ(0);

    protected override void OnEnable() => Object.Position = Seat;

    protected override void OnAnimate() => Object.Position = Maths.Blend(Object.Position, Seat, Clock.Delta * Speed);
}
