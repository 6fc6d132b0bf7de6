namespace Pirou.Bake;

/// <summary>One of the counted things.</summary>
/// <param name="Feet">Carries it about the stage, and squashes it against the ground.</param>
/// <param name="Body">Turns it about its middle and lifts it off its shadow, in units of which it is <see cref="Thing.Size"/> high.</param>
/// <param name="Beat">The count that it belongs to.</param>
/// <param name="IsCrowded">It stands on a grid, a little apart from its neighbours.</param>
internal sealed record Actor(int Index, Prop Feet, Prop Body, float Scale, Beat Beat, bool IsCrowded)
{
    /// <summary>How much wider a thing on a grid may grow, and stay clear of its neighbours.</summary>
    private const float CrowdedSquash = 0.06f;

    public Vector2 Home => Feet.Home;
    public float Size => Thing.Size * Scale;
    public Vector2 Middle => Above(0.5f);

    /// <summary>Names what it sits or rides on, so that the seat can be told from the scenery; its parts add ".part".</summary>
    public string Seat => $"seat{Index}";

    /// <summary>When it reaches its place.</summary>
    public float Lands => Beat.LandingOf(Index);

    /// <summary>From 0 at the left of the stage to 1 at the right, for waves that run through the crowd.</summary>
    public float Across => (Home.X - Setting.Stage.X) / Setting.Stage.Width;

    /// <summary>From 0 to 1, and unlike its neighbours'.</summary>
    public float Whim => (Index * 0.618034f + 0.3f) % 1;

    /// <summary>1 and -1 in turn.</summary>
    public int Side => Index % 2 == 0 ? 1 : -1;

    /// <summary>The point so many times its own size above its place.</summary>
    public Vector2 Above(float sizes) => Home + new Vector2(0, sizes * Size);

    /// <summary>How much it squashes on landing: on a grid, no wider than its neighbours leave room for.</summary>
    public float Squashes(float amount) => IsCrowded ? MathF.Min(amount, CrowdedSquash) : amount;

    /// <summary>Grows out of nothing; on a grid, without growing past its size on the way.</summary>
    public Motion PopsIn(Motion motion, float seconds) => IsCrowded
        ? motion.Scale(0).Scale(1, seconds, Ease.OutQuad)
        : motion.PopIn(seconds);

    /// <summary>Comes into being at a point of the stage.</summary>
    public Motion Enter(float time, Vector2 point) => Feet.Go(time, point).Show();

    /// <summary>Is thrown from a point to its place, growing and turning on the way.</summary>
    public void Toss(Vector2 from, float height, float seconds, float turns = 0)
    {
        Enter(Lands - seconds, from).PopIn(seconds * 0.6f);
        Feet.Jump(Lands - seconds, Home, height, seconds).Squash(Squashes(0.25f));
        Body.At(Lands - seconds).Somersault(turns, seconds);
    }

    /// <summary>Crouches, jumps on the spot and lands.</summary>
    public void Spring(float time, float sizes, float seconds, float turns = 0)
    {
        const float Crouch = 0.16f;
        Feet.At(time).Squash(0.2f, Crouch * 2).At(time + Crouch + seconds).Squash(0.2f, 0.3f);
        Body.At(time + Crouch).Hop(sizes * Thing.Size, seconds).And.Somersault(turns, seconds);
    }
}
