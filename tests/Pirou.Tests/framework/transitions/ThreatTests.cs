/*
 * Checks how a loading threat moves: the order in which it visits its path, a fin that rises
 * before it swims, and an empty path. Spawn gives the controller its points and then puts it into
 * a scene with a WaterChunk below it; the tests step the game and watch the positions.
 */
using static Pirou.Game.CLoadingThreatController;

namespace Pirou.Tests;

public class ThreatTests
{
    private const float Spacing = 100;

    [Theory]
    [InlineData(MovementType.Continuous, "0 1 2 0 1 2")]
    [InlineData(MovementType.Yoyo, "0 1 2 1 0 1")]
    [InlineData(MovementType.Once, "0 1 2")]
    public void AThreatVisitsItsPathInTheOrderOfItsMovement(MovementType movement, string expected)
    {
        using var game = new HeadlessGame();
        List<Vector2> path = [new(0, 0), new(Spacing, 0), new(Spacing, Spacing)];
        SceneObject threat = Spawn(new() { m_MovementType = movement, m_ThreatType = ThreatType.Tentacle }, path);
        List<int> visits = [];
        // Six visits are enough to tell the repeating movements apart. A movement that runs once
        // makes only three, so it uses up all 300 frames, which shows that it does not start
        // again.
        for (int frame = 0; frame < 300 && visits.Count < 6; frame++)
        {
            int point = path.FindIndex(point => Vector2.Distance(point, threat.LocalPosition.XY) <= 2);
            // A threat may stay near a point for several frames, which count as one visit. The
            // default of -1 lets point 0 count as the first.
            if (point >= 0 && point != visits.LastOrDefault(-1))
                visits.Add(point);
            game.Step();
        }

        Assert.Equal(expected, string.Join(' ', visits));
    }

    [Fact]
    public void AFinRisesOutOfStillWaterAndThenTakesItAlong()
    {
        using var game = new HeadlessGame();
        SceneObject fin = Spawn(new() { m_MovementType = MovementType.Once, m_MovementOffsetY = 50 }, [new(-Spacing, 50)]);
        SceneObject water = game.Find("WaterChunk");
        // The fin first rises on the spot: X is still 0 while Y is nearly at 50, and the water has
        // not moved.
        game.Wait(0.3f);
        Assert.Equal(0, fin.Position.X);
        Assert.InRange(fin.Position.Y, 45, 50);
        Assert.Equal(Vector3.Zero, water.Position);

        game.Wait(1);
        // The point lies to the left, so the fin is mirrored. The water follows it to X = -100 but
        // stays at height 0.
        Assert.Equal(-1, fin.LocalScale.X);
        Assert.InRange(Vector2.Distance(new(-Spacing, 0), water.Position.XY), 0, 2);
    }

    [Fact]
    public void AThreatWithAnEmptyPathStaysWhereItIs()
    {
        using var game = new HeadlessGame();
        SceneObject threat = Spawn(new() { m_ThreatType = ThreatType.Hungry_Shark }, []);
        game.Step(3);
        Assert.Equal(Vector3.Zero, threat.Position);
    }

    private static SceneObject Spawn(CLoadingThreatController controller, List<Vector2> path)
    {
        // The path is set before the spawn, so it is there when the controller starts.
        controller.SetPathPoints(path);
        var threat = new SceneObject("Controller", new UiRect(), controller, new SceneObject("WaterChunk", new UiRect(), new UiImage()));
        new SceneObject("Threat", threat).Spawn();
        return threat;
    }
}
