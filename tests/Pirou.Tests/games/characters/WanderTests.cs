/*
 * Takes the Wander state out of a running game and calls its `Enter`, `Update` and `Exit`
 * directly, without stepping the game, so that nothing else moves the walker. `Step` places the
 * body, updates once and returns how far it went; the tests judge direction and speed from that
 * alone. A walk is drawn at random on entering and turns are drawn at the sides, so the tests
 * repeat many trials and check either each result or the share of each kind. `Classify` sorts a
 * direction into a `Turn`, and `Ahead` gives the way the heading points.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;
using static Pirou.Game.GameManager_Pirou123_New;

namespace Pirou.Tests;

/// <summary>A walker's own rules, stepped by hand with nothing else moving it.</summary>
public sealed class WanderTests : IDisposable
{
    private const float Frame = 1 / 60f;
    /// <summary>
    /// Divisible by 6, so that a variant with one share in six is expected 100 times and one with
    /// two shares 200 times.
    /// </summary>
    private const int Trials = 600;

    private readonly HeadlessGame game = new();
    private readonly CountWanderState wander;
    private readonly SceneObject body, heading;
    private readonly RectBoundary large;

    /// <summary>
    /// xUnit builds a new instance for each case, so each starts with a fresh game. The row must
    /// have reached Count before the state, the heading and the boundary are read.
    /// </summary>
    public WanderTests()
    {
        CountChild.Open(game, 1);
        NumberController walker = CountChild.WaitForRow(game, GameplayState.Count)[0];
        wander = (CountWanderState)walker.FSM_System!.CurWoker!.GetNumberStateDic()![FSMState.Wander];
        body = walker.p_NumberStructure.p_Controller;
        heading = Utilities.FindGameObject(walker.p_NumberStructure.p_AnimPart, "wanderObj")!;
        large = walker.GetLargeInnerBoundary();
    }

    /// <summary>
    /// `Unchanged` has to stay last: the side test leaves it out with `SkipLast(1)` because it has
    /// two shares of the six.
    /// </summary>
    private enum Turn
    {
        SlantedOne,
        SlantedOther,
        Straight,
        ToTheOrigin,
        Unchanged,
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(-1.2f, 1.1f)]
    [InlineData(0.3f, -1.4f)]
    public void OneOutsideTheLargeBoundaryHeadsForTheOrigin(float x, float y)
    {
        // Multiplies by component: (1.5, 0) lies half as far again beyond the right edge at mid
        // height. Each case has at least one factor above 1 in size.
        Vector2 outside = large.p_TopRightV2 * new Vector2(x, y);
        for (int trial = 0; trial < 20; trial++)
        {
            wander.Enter(null);
            AssertClose(-Vector2.Normalize(outside), Vector2.Normalize(Step(outside)));
            wander.Exit();
        }
    }

    /// <summary>Each variant has its own look: slanted inwards to one side or the other, straight in, at the origin, or on as before.</summary>
    [Theory]
    [InlineData("top")]
    [InlineData("bottom")]
    [InlineData("left")]
    [InlineData("right")]
    public void AtASideTheTurnIsOneOfSixVariants(string side)
    {
        (Vector2 inwards, Vector2 sideways, Vector2 place) = side switch
        {
            "top" => (-Vector2.UnitY, -Vector2.UnitX, new Vector2(200, large.p_TopLeftV2.Y - 2)),
            "bottom" => (Vector2.UnitY, -Vector2.UnitX, new Vector2(200, large.p_BottomRightV2.Y + 2)),
            "left" => (Vector2.UnitX, Vector2.UnitY, new Vector2(large.p_TopLeftV2.X + 2, -150)),
            _ => (-Vector2.UnitX, Vector2.UnitY, new Vector2(large.p_BottomRightV2.X - 2, -150)),
        };
        Dictionary<Turn, int> turns = [];
        for (int trial = 0; trial < Trials; trial++)
        {
            wander.Enter(null);
            // Points the heading straight out of the side. The 45 is taken off because `Ahead`
            // already points to 45 degrees at rotation 0. At the top, outwards is 90 degrees, so
            // the rotation becomes 45.
            heading.Rotation = float.RadiansToDegrees(MathF.Atan2(-inwards.Y, -inwards.X)) - 45;
            Vector2 step = Step(place), way = Vector2.Normalize(step);
            Turn turn = Classify(way, inwards, sideways, place) ?? throw new Xunit.Sdk.XunitException($"At the {side} a walker turned to {way}.");
            turns[turn] = turns.GetValueOrDefault(turn) + 1;

            // While the turn is in force, the heading is not followed, and the next variant is drawn.
            Vector2 next = Vector2.Normalize(Step(place + step));
            // An unchanged walker has no turn in force that would hold it to its first direction,
            // so its second step is left out.
            if (turn != Turn.Unchanged)
                AssertClose(way, next);
            wander.Exit();
        }

        // Allows 70 to 130 for each real turn, and 160 to 240 for going on as before.
        Assert.All(Enum.GetValues<Turn>().SkipLast(1), turn => Assert.InRange(turns.GetValueOrDefault(turn), Trials / 6 * 0.7f, Trials / 6 * 1.3f));
        Assert.InRange(turns.GetValueOrDefault(Turn.Unchanged), Trials / 3 * 0.8f, Trials / 3 * 1.2f);
    }

    [Fact]
    public void EachOfTheFourSpeedModesKeepsItsPace()
    {
        // Eight seconds cover a full six-second cycle and the start of the next.
        const int frames = 8 * 60, halfCycle = 3 * 60;
        HashSet<float> starts = [];
        for (int trial = 0; trial < 40; trial++)
        {
            wander.Enter(null);
            float[] speeds = [.. Enumerable.Range(0, frames).Select(_ => FollowHeading())];
            wander.Exit();
            float start = speeds[0], rounded = MathF.Round(start);
            // Four frames around the three-second mark, where a changing speed should reach its
            // other end; the window spares the test from knowing the exact frame.
            float[] turning = speeds[(halfCycle - 2)..(halfCycle + 2)];
            starts.Add(rounded);
            switch (rounded)
            {
                case 225 or 350:
                    Assert.All(speeds, speed => Assert.Equal(start, speed, 0.01f));
                    break;
                case 60 or 450:
                    // Slow to fast and back, or the other way, in three seconds each and without a jump.
                    Assert.Equal(rounded == 60 ? 450 : 60, rounded == 60 ? turning.Max() : turning.Min(), 0.5f);
                    Assert.Equal(start, speeds[2 * halfCycle], 0.5f);
                    Assert.All(speeds, speed => Assert.InRange(speed, 59.9f, 450.1f));
                    // Going from 60 to 450 in 180 frames averages about 2.2 a frame, so 3.5 leaves
                    // room for easing but not for a jump.
                    Assert.All(speeds.Zip(speeds.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, 3.5f));
                    break;
                default:
                    Assert.Fail($"A walker set off at {start} units a second.");
                    break;
            }
        }

        // Forty trials give each mode ample chance to turn up; a missing or an additional one
        // fails here.
        Assert.Equal([60, 225, 350, 450], starts.Order());
    }

    private Turn? Classify(Vector2 way, Vector2 inwards, Vector2 sideways, Vector2 place)
    {
        // The exact directions are tried before the slanted ones, since the way to the origin also
        // leans to one side and would otherwise be taken for a slant.
        if (Vector2.Distance(way, -Vector2.Normalize(place)) < 1e-4f)
            return Turn.ToTheOrigin;
        if (Vector2.Distance(way, inwards) < 1e-4f)
            return Turn.Straight;
        float along = Vector2.Dot(way, sideways), inward = Vector2.Dot(way, inwards);
        // Going outwards is accepted only along the heading; null marks a direction that fits no
        // variant.
        if (inward < 0)
            return Vector2.Distance(way, Ahead()) < 1e-4f ? Turn.Unchanged : null;
        // A slant must be clearly one: nearly straight in or nearly along the side is refused. An
        // inward part of 0 gives infinity and is refused too.
        if (MathF.Abs(along) / inward is < 0.1f or > 10)
            return null;
        return along > 0 ? Turn.SlantedOne : Turn.SlantedOther;
    }

    /// <summary>A step from the middle of the screen, which must follow the heading; returns its speed.</summary>
    private float FollowHeading()
    {
        Vector2 step = Step(Vector2.Zero);
        AssertClose(Ahead(), Vector2.Normalize(step));
        // Distance per frame becomes units per second: 3.75 units in a sixtieth of a second is
        // 225.
        return step.Length() / Frame;
    }

    private Vector2 Ahead() => Vector2.Normalize(Vector2.Transform(Vector2.One, Matrix3x2.CreateRotation(float.DegreesToRadians(heading.Rotation))));

    private Vector2 Step(Vector2 from)
    {
        // Only X and Y are set; the depth is kept. As the position is overwritten each time, steps
        // do not add up unless the caller passes on the last place.
        body.Position = from.WithZ(body.Position.Z);
        wander.Update(Frame);
        return body.Position.XY - from;
    }

    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{actual} where {expected} was due");
}
