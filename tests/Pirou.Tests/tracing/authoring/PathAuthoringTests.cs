namespace Pirou.Tests;

public class PathAuthoringTests
{
    private static List<Vector2> Level => [.. Enumerable.Range(0, 30).Select(x => new Vector2(x, 0))];

    [Theory]
    [InlineData(1, 2, 1, 5)]
    [InlineData(0.05f, 1, 0.1f, 41)]
    [InlineData(3, 1, 1, 2)]
    public void TheSamplerLimitsItsStep(float smooth, float scale, float limited, int count)
    {
        (List<Vector2> points, float slide) = ([], 5);
        BezierCurve.BezierQuadratic(new(0, 0), new(4, 0), 1, ref slide, ref smooth, ref points, scale);
        Assert.Equal((limited, 2f, count), (smooth, slide, points.Count));
    }

    [Theory]
    [InlineData(5, 0.5f, true)]
    [InlineData(6, 0, false)]
    [InlineData(3, 1, false)]
    public void ASearchRefusesFarPointsAndLongJumps(float x, float y, bool found)
    {
        (Vector2 point, float turn, int index) = (new(-1), 7, 0);
        Assert.Equal(found, PathIntersectionPirou123_New.PointInPath(new(x, y), Level, 1, ref point, ref turn, ref index));
        Assert.Equal(found ? (new Vector2(5, 0), -90f, 5) : (new Vector2(-1), 7f, 0), (point, turn, index));
    }

    [Theory]
    [InlineData(10.5f, 0, CPathIntersection.OnPath, 11)]
    [InlineData(4, 0, CPathIntersection.Jumped, 5)]
    [InlineData(21, 0, CPathIntersection.Jumped, 5)]
    [InlineData(8, 2, CPathIntersection.TooFar, 5)]
    public void TheFrameworksSearchSaysWhyItFailed(float x, float y, int result, int reached)
    {
        (Vector2 point, float turn, int index) = (default, 0, 5);
        Assert.Equal(result, CPathIntersection.IsPointInPath(new(x, y), Level, 0, ref point, ref turn, ref index, distanceToCheck: 0));
        Assert.Equal(reached, index);
    }

    [Fact]
    public void MovingANodeRebuildsTheNextAndItsPath()
    {
        using var game = new HeadlessGame();
        var first = new SceneObject("First", new CCurveLine().As(out var start)).At(-4, 0).Spawn();
        var second = new SceneObject("Second", new CCurveLine().As(out var bend)).At(4, 0).Spawn();
        var path = new CPathCreator { p_NodeList = [first, second] };
        bend.SetPathCreator(path);
        bend.SetPrevious(first);
        bend.CreateLine(smooth: 1, rateCurve: 1, pointCurve: 0, posZ: 0, lineWidth: 0.1f);

        start.UpdateWhileAuthoring();
        Assert.Equal(9, path.p_PointPosList.Count);
        first.At(0, 0);
        start.UpdateWhileAuthoring();
        Assert.Equal(0, Vector2.Distance(new(1.6f, 0.48f), path.p_PointPosList[2]), 0.001f);
        Assert.Equal(path.p_PointPosList, second.Need<LineRenderer>().Points.Select(second.PointToScene), (a, b) => Vector2.Distance(a, b) < 0.001f);
    }

    [Fact]
    public void AContainerRunsItsPlayerBackAndForthOrLetsItBeDragged()
    {
        using var game = new HeadlessGame();
        SceneObject player = new SceneObject("Player", new SpriteRenderer(Assets.Sprite("cast/sparkles/star"))).Spawn();
        var path = new PathCreator_Pirou123_New { player = player, LinePointList = Level, autoPlay = true, speed = 100, RemovePath = true };
        Assert.Empty(new SceneObject("Path", path, new SceneObject("Node")).Spawn().Children);

        int ends = 0;
        path.OnEndAutoPlay += () => ends++;
        game.WaitUntil(() => ends == 2, atMost: 4);
        (path.autoPlay, path.PlayInPath) = (false, true);
        game.Drag(new(29, 0), new(10, 0), 0.2f);
        Assert.Equal((new Vector3(10, 0, 0), 270f), (player.Position, player.Rotation));
    }
}
