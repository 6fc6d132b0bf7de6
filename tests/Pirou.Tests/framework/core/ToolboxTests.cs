/*
 * Checks the small shared helpers: timer, random draws, scene searches, poses, visibility, delayed
 * calls, encryption, text helpers and the fitting of the layout to the screen. The tests do not
 * depend on each other, and those that need a running game create a HeadlessGame first and dispose
 * it at their end. Time moves only when a test asks for it, the timer's through Update and that of
 * the delayed calls through Wait.
 */
using Org.BouncyCastle.Crypto;

namespace Pirou.Tests;

public class ToolboxTests
{
    /// <summary>
    /// Each character is one check, made before the next second passes, and x marks a report. 3
    /// seconds are over at the fourth check, and 1.5 seconds are first seen to be over at the
    /// third, after 2 seconds. Negative values differ: -1 never reports here, while -2 reports
    /// after the first update.
    /// </summary>
    [Theory]
    [InlineData(null, "x....")]
    [InlineData(0f, "x....")]
    [InlineData(3f, "...x.")]
    [InlineData(1.5f, "..x..")]
    [InlineData(-1f, ".....")]
    [InlineData(-2f, ".x...")]
    public void ATimerReportsOnce(float? seconds, string reportsEachSecond)
    {
        var timer = new Timer { IsEnabled = false };
        // With no count-down set, the timer reports at the first check, although it starts
        // disabled.
        if (seconds is { } countDown)
            timer.SetCountDown(countDown);
        foreach (char report in reportsEachSecond)
        {
            Assert.Equal(report == 'x', timer.IsJustDone());
            timer.Update(1);
        }
    }

    [Fact]
    public void DrawsAreDistinctAndAskingForTooManyFailsAtOnce()
    {
        using var game = new HeadlessGame();
        // Five indices without index 2 leave exactly four, so a draw of four must return them all.
        // The draw has no fixed order, hence the sorting before the comparison.
        Assert.Equal([0, 1, 3, 4], ExtensionMethods.GetListIndexRD(5, 4, x: 2).Order());
        Assert.Equal([0, 1, 2], GameUtils.GetListRandom(3, 3).Order());
        // A count below zero gives an empty list, while one that is too high throws.
        Assert.Empty(ExtensionMethods.GetListIndexRD(0, -1, x: 0));
        Assert.ThrowsAny<ArgumentException>(() => ExtensionMethods.GetListIndexRD(5, 5, x: 2));
        Assert.ThrowsAny<ArgumentException>(() => GameUtils.GetListRandom(3, 4));

        Assert.Null(Utilities.RandomWithRestriction("x", new[] { "x" }));
        // Both values occur in both lists, and still the outcome is fixed: 2, the value that the
        // first list holds twice.
        Assert.Equal(2, Utilities.RandomWithRestriction([1, 2, 2], new List<int> { 1, 2 }));
        List<int> shuffled = Utilities.ShuffleList(Enumerable.Range(0, 20).ToList());
        // Twenty elements make a chance match negligible: an even shuffle keeps the order once in
        // 20!, about 2.4e18, runs. The sorted comparison after it shows that no element is lost or
        // doubled.
        Assert.NotEqual(Enumerable.Range(0, 20), shuffled);
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
    }

    [Fact]
    public void SearchesGoDepthFirstAndSkipTheParent()
    {
        // The root is itself named x and must not be the answer. The hidden x under "a" is one
        // level deeper than the other, yet a depth-first walk meets it first; FindObjectChild
        // gives the direct child instead.
        var root =
            new SceneObject("x", new SceneObject("a", new SceneObject("x").Hidden().As(out var deep)), new SceneObject("x").As(out var shallow));
        Assert.Same(deep, Utilities.FindGameObject(root, "x"));
        Assert.Same(shallow, Utilities.FindObjectChild(root, "x"));
        Assert.Null(Utilities.FindGameObject(deep, "x"));
    }

    /// <summary>
    /// The boundary spans x from -2 to 2 and y from -1 to 1, with its edges inside. NaN counts as
    /// inside too, as ordered comparisons with NaN are false.
    /// </summary>
    [Theory]
    [InlineData(-2, 1, false)]
    [InlineData(2, -1, false)]
    [InlineData(float.NaN, 0, false)]
    [InlineData(-2.0001f, 0, true)]
    [InlineData(2.0001f, 0, true)]
    [InlineData(0, 1.0001f, true)]
    [InlineData(0, -1.0001f, true)]
    public void AnEdgeIsStillInside(float x, float y, bool isOff) =>
        Assert.Equal(isOff, Utilities.DoesPosGoOffBoundary(new(x, y, 0), new() { p_TopLeftV2 = new(-2, 1), p_BottomRightV2 = new(2, -1) }));

    /// <summary>The pose is given first and the parent after, so the pose holds in the scene whichever way it was meant.</summary>
    [Theory]
    [InlineData(false, 10, 20)]
    [InlineData(true, 60, 20)]
    public void AnObjectIsPosedBeforeItChangesParents(bool isLocal, float x, float y)
    {
        using var game = new HeadlessGame();
        // The new parent is moved, turned by 90 degrees and doubled, so a pose wrongly taken as
        // relative to it would miss the expected values.
        SceneObject before = new SceneObject("Before").At(50, 0).Spawn(), after = new SceneObject("After").At(100, 30).Spawn();
        (after.LocalRotation, after.LocalScale) = (90, new(2));
        SceneObject posed = new SceneObject("Posed").Spawn();
        posed.SetParent(before);
        // As a local pose, (10, 20) under Before at (50, 0) lies at (60, 20) in the scene;
        // otherwise (10, 20) is the scene position itself. The move to After must leave that place
        // unchanged.
        posed.SetTransform(new(10, 20, 0), new(0, 0, 30), new(4), after, isLocal);

        Assert.Same(after, posed.Parent);
        Assert.InRange(Vector2.Distance(new(x, y), posed.Position.XY), 0, 1e-3f);
        Assert.Equal(30, posed.Rotation, 1e-3f);
        Assert.Equal(new Vector2(4), posed.Scale);
        // A null parent means that the parent is kept, not that the object is detached.
        ExtensionMethods.SetTransform(posed, Vector3.Zero, Vector3.Zero, Vector3.One, parent: null, isLocal);
        Assert.Same(after, posed.Parent);
    }

    /// <summary>A square of side 40 under a camera that sees 200 units high; the screen's bottom edge is inside and its top edge outside.</summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(0, -80, 4)]
    [InlineData(0, 80, 2)]
    [InlineData(0, 120, 0)]
    [InlineData(178, 0, 2)]
    [InlineData(-178, 100, 1)]
    public void ARectangleIsSeenByItsCornersInTheScreen(float x, float y, int corners)
    {
        using var game = new HeadlessGame();
        // The view reaches from -100 to 100 in height and the square 20 to each side of its
        // centre. At y = 80 its upper corners lie on 100 and count as outside, leaving 2; at y =
        // -80 its lower corners lie on -100 and count as inside, so all 4 are seen.
        Camera camera = new SceneObject("Eye", new Camera { HalfHeight = 100 }).Spawn().Need<Camera>();
        UiRect square = new SceneObject("Square", new UiRect(40, 40)).At(x, y).Spawn().Need<UiRect>();

        Assert.Equal(corners, square.CountCornersVisibleFrom(camera));
        Assert.Equal((corners == 4, corners > 0), (square.IsFullyVisibleFrom(camera), square.IsVisibleFrom(camera)));
        Assert.Equal(0, ((UiRect?)null).CountCornersVisibleFrom(camera));
    }

    [Fact]
    public void DelayedCallsEndWithTheirTagOrTheirOwner()
    {
        using var game = new HeadlessGame();
        List<string> calls = [];
        Component owner = new SceneObject("Owner").Spawn().Add(new AnimationFireEvent());
        GameUtils.DelayCallBackMEC(0.5f, () => calls.Add("tagged"));
        GameUtils.DelayCallBackV2(0.5f, () => calls.Add("owned"), owner);
        GameUtils.DelayCallBackV2(0.5f, () => calls.Add("free"));
        owner.Run(GameUtils.DelayCallBack(0.5f, () => calls.Add("the component's")));
        owner.Run(GameUtils.DelayCallBackV1(0.5f, () => calls.Add("handed over")));

        // No call is due yet at 0.3 seconds. Stopping the tag then ends "tagged", and opening
        // another scene ends the two calls bound to Owner. "handed over" was also started by Owner
        // but outlives it. The second wait reaches 0.6 seconds, past the delay of 0.5.
        game.Wait(0.3f);
        GameUtils.StopWaitCallAction(CTagLayerData.CAN_BE_KILLED);
        game.Open(HeadlessGame.EmptyScene);
        game.Wait(0.3f);
        Assert.Equal(["free", "handed over"], calls);
    }

    [Fact]
    public void TheCipherHasWideBlocksAndNoticesAWrongPassPhrase()
    {
        string secret = Utilities.Encrypt("três", "pass");
        Assert.Equal(3 * 32, Convert.FromBase64String(secret).Length);
        // Equal inputs encrypt differently on each call, so two secrets can be compared only after
        // decryption.
        Assert.NotEqual(secret, Utilities.Encrypt("três", "pass"));
        Assert.Equal("três", Utilities.Decrypt(secret, "pass"));
        // A fixed input of whole blocks gives the same outcome on each run, which the varying
        // output of Encrypt would not.
        Assert.Throws<InvalidCipherTextException>(() => Utilities.Decrypt(Convert.ToBase64String(new byte[3 * 32]), "wrong"));
    }

    [Fact]
    public void TextAndNumberHelpersHandleTheirEdges()
    {
        // A path that ends with the separator comes back whole, not as an empty name.
        Assert.Equal(["a/b/", "c", "abc", ""], new[] { "a/b/", "a/b/c", "abc", "" }.Select(path => Utilities.GetOriginNameFromPath(path, '/')));
        // The trailing line break must be refused; in .NET a pattern that ends with $ alone would
        // let it pass.
        Assert.Equal([true, false, false], new[] { "a-b.c@d.org", "a@d.org\n", "a@d" }.Select(Utilities.IsEmailValid));
        // The result takes the sign of the divisor, whereas the % operator would give -1.
        Assert.Equal(4, Utilities.Module(-1, 5));
        IEnumerable<Vector2> pivots = new[] { 3, 4, 8, 10 }.Select(value => GameUtils.PivotToVecter((GameUtils.PIVOT)value));
        Assert.Equal([new(1, 1), new(0, 0.5f), new(0.5f, 0), new(-1, -1)], pivots);
    }

    /// <summary>
    /// Up to 4:3 and a little beyond, the half height follows from a half width of 1024: 1340 by
    /// 1000 has the ratio 1.34, and 1024 / 1.34 = 764.18. The two wider shapes stay at 576, and
    /// 1.785 still counts as 16:9.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, 768)]
    [InlineData(1340, 1000, 0, 764.18f)]
    [InlineData(1280, 720, 1, 576)]
    [InlineData(1785, 1000, 1, 576)]
    [InlineData(2340, 1080, 2, 576)]
    public void LayoutScaleAndCameraFollowTheScreensShape(int width, int height, int shape, float halfHeight)
    {
        using var game = new HeadlessGame(new() { Size = new(width, height) });
        SceneObject[] layouts = [new("4:3"), new("16:9"), new("19:9")];
        SceneObject camera = Parts.MainCamera().With(layouts).With(
            new UIControllerExtentionPirou123_New { screenFor43 = layouts[0], screenFor169 = layouts[1], screenFor199 = layouts[2] },
            new ScaleMultiResolution { scaleRatio_4_3 = 1, scaleRatio_16_9 = 2, scaleRatio_19_9 = 3 }).Spawn();

        Assert.Equal([layouts[shape]], layouts.Where(layout => layout.Active));
        // The ratios 1, 2 and 3 were given in the order of the shapes, so the scale tells which
        // one was chosen.
        Assert.Equal(new(shape + 1), camera.LocalScale);
        Assert.Equal(halfHeight, camera.Need<Camera>().HalfHeight, 0.01f);
    }
}
