/*
 * Checks the curves that tracing paths are made of, from the sampler and the searches for a
 * finger's place on a path to the nodes that are chained into lines. There are two families of
 * nodes and containers, and the tests pin down where they differ. Nodes are placed in a headless
 * game, linked with SetPrevious and drawn with CreateLine; after a move, UpdateWhileAuthoring on
 * the moved node redraws the one that follows it. Renderer points are relative to their own node,
 * while the stored path points are in scene coordinates.
 */
namespace Pirou.Tests;

public class PathAuthoringTests
{
    /// <summary>
    /// Thirty points one unit apart, so a point's x is also its index; each read builds a new list.
    /// </summary>
    private static List<Vector2> Level => [.. Enumerable.Range(0, 30).Select(x => new Vector2(x, 0))];

    /// <summary>
    /// Step and slide are passed by reference and come back limited: a step of 0.05 returns as 0.1,
    /// one of 3 as 1, and the slide of 5 as 2 in each row.
    /// </summary>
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

    /// <summary>
    /// The search starts from index 0. Five points ahead and half a unit off is accepted, six ahead
    /// is refused although it lies on the path, and so is a full unit off. A refusal must leave all
    /// three references as they were.
    /// </summary>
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

    /// <summary>
    /// The search starts from index 5. At 10.5 the points 10 and 11 are equally near and the later
    /// one is taken; one step back or sixteen ahead counts as a jump. A failed search leaves the
    /// index at 5.
    /// </summary>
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
        // The creator and the previous node have to be known before the line is created, since the
        // curve starts at one and its points are stored in the other.
        bend.SetPathCreator(path);
        bend.SetPrevious(first);
        bend.CreateLine(smooth: 1, rateCurve: 1, pointCurve: 0, posZ: 0, lineWidth: 0.1f);

        start.UpdateWhileAuthoring();
        Assert.Equal(9, path.p_PointPosList.Count);
        first.At(0, 0);
        start.UpdateWhileAuthoring();
        // The curve now runs from (0, 0) to (4, 0) with its control point at (2, 1). At t = 0.4
        // that gives x = 0.48 * 2 + 0.16 * 4 = 1.6 and y = 0.48 * 1 = 0.48.
        Assert.Equal(0, Vector2.Distance(new(1.6f, 0.48f), path.p_PointPosList[2]), 0.001f);
        // The renderer's points are relative to the second node, so they are brought into the
        // scene before they are compared.
        Assert.Equal(path.p_PointPosList, second.Need<LineRenderer>().Points.Select(second.PointToScene), (a, b) => Vector2.Distance(a, b) < 0.001f);
    }

    [Fact]
    public void AContainerRunsItsPlayerBackAndForthOrLetsItBeDragged()
    {
        using var game = new HeadlessGame();
        SceneObject player = new SceneObject("Player", new SpriteRenderer(Assets.Sprite("cast/sparkles/star"))).Spawn();
        var path = new PathCreator_Pirou123_New { player = player, LinePointList = Level, autoPlay = true, speed = 100, RemovePath = true };
        // With RemovePath set, the node is gone as soon as the container has been spawned, without
        // a step.
        Assert.Empty(new SceneObject("Path", path, new SceneObject("Node")).Spawn().Children);

        int ends = 0;
        path.OnEndAutoPlay += () => ends++;
        game.WaitUntil(() => ends == 2, atMost: 4);
        (path.autoPlay, path.PlayInPath) = (false, true);
        game.Drag(new(29, 0), new(10, 0), 0.2f);
        // 270 degrees is the same heading as the -90 that the search reports on this level.
        Assert.Equal((new Vector3(10, 0, 0), 270f), (player.Position, player.Rotation));
    }

    [Theory]
    [InlineData(false, 0.05f, "#0f0", 30, "Default")]
    [InlineData(true, 5, "#f00", 0, "Foreground")]
    public void EachNodeDrawsItsSegmentInItsOwnStyleAndFollowsTheOneBefore(bool wide, float width, string colour, int order, string layer)
    {
        using var game = new HeadlessGame();
        LineRenderer line = wide ? Chain<CurveLine_Pirou123_New>() : Chain<CurveLine>();
        Assert.Equal((width, width, (Color)colour, order, layer), (line.StartWidth, line.EndWidth, line.Color, line.SortingOrder, line.SortingLayer));
    }

    [Fact]
    public void OnlyTheThinNodeForgivesAMissingPreviousAndChainsAgainWhenAsked()
    {
        using var game = new HeadlessGame();
        var thin = new CurveLine();
        SceneObject first = new SceneObject("First", new CurveLine()).Spawn(), second = new SceneObject("Second", thin).At(8, 0).Spawn();
        thin.SetPrevious(null);
        Assert.Null(thin.PreviousPoint);
        Assert.Throws<ArgumentNullException>(() => new SceneObject("Wide", new CurveLine_Pirou123_New()).Spawn().Need<CurveLine_Pirou123_New>().SetPrevious(null));

        // Setting the property alone draws nothing; the flag makes the next update chain the node,
        // and that update clears it. Moving the first node then shows that the link works.
        thin.PreviousPoint = first.Need<CurveLine>();
        thin.IsReConnect = true;
        thin.UpdateWhileAuthoring();
        first.At(0, 4);
        first.Need<CurveLine>().UpdateWhileAuthoring();
        Assert.Equal((false, new Vector2(0, 4)), (thin.IsReConnect, thin.listLinePos[0]));
    }

    [Fact]
    public void AWideNodeKeepsTheRendererItWasGiven()
    {
        using var game = new HeadlessGame();
        var own = new LineRenderer { StartWidth = 2, Color = Color.White };
        SceneObject first = new SceneObject("First", new CurveLine_Pirou123_New()).Spawn();
        var wide = new CurveLine_Pirou123_New();
        new SceneObject("Second", own, wide).At(8, 0).Spawn();
        wide.SetPrevious(first);
        // The width of 5 asked for here must not replace the 2 of the renderer that was already on
        // the object; only the points are filled in.
        wide.CreateLine(smooth: 25, rateCurve: 1, pointCurve: 0, posZ: -10, lineWidth: 5);
        Assert.Equal((2, Color.White, "Default"), (own.StartWidth, own.Color, own.SortingLayer));
        Assert.NotEmpty(own.Points);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void AFrameworkPathCanClearItsNodesAtTheEndOfItsFirstFrame(bool remove, int left)
    {
        using var game = new HeadlessGame();
        SceneObject[] nodes = [new("First", new CCurveLine()), new("Second", new CCurveLine())];
        var path = new CPathCreator { p_NodeList = [.. nodes], p_RemovePath = remove };
        SceneObject container = new SceneObject("Path", [path, .. nodes]).Spawn();
        // This container removes its nodes during the first frame and not while spawning, so both
        // are still alive here. Afterwards the children and the node list must agree.
        Assert.Equal(2, container.Children.Count(node => !node.IsDestroyed));
        game.Step();
        Assert.Equal((left, left), (container.Children.Count, path.p_NodeList.Count));
    }

    /// <summary>Two nodes of a kind, the second bending to the first; returns the second's line once the first has moved.</summary>
    private static LineRenderer Chain<TNode>()
        where TNode : PathNode<TNode>, new()
    {
        SceneObject first = new SceneObject("First", new TNode()).At(-4, 0).Spawn(), second = new SceneObject("Second", new TNode()).At(4, 0).Spawn();
        TNode node = second.Need<TNode>();
        node.SetPrevious(first);
        // The step follows the width: 0.05 gives 0.25, and 5 gives 25.
        node.CreateLine(smooth: node.lineWidth * 5, rateCurve: 1, pointCurve: 0, posZ: -10, node.lineWidth);
        LineRenderer line = second.Need<LineRenderer>();
        // The first node's x of -4, seen from the second at 4, is -8.
        Assert.Equal(new Vector2(-8, 0), line.Points[0]);

        first.At(-4, 6);
        // Only the moved node is updated; the change has to reach its follower's line through the
        // link between them.
        first.Need<TNode>().UpdateWhileAuthoring();
        Assert.Equal(new Vector2(-8, 6), line.Points[0]);
        return line;
    }
}
