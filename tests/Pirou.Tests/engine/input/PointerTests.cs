/*
 * Drives the game with made-up touches and checks who hears of them: the Input flags, handlers
 * above colliders, and buttons in a scrolling canvas. Handlers and buttons write to a list of
 * calls, which the tests compare with the expected order. A last test flicks a list and counts
 * allocations.
 */
namespace Pirou.Tests;

public class PointerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void PressAndReleaseThatArriveTogetherTakeTwoFrames()
    {
        using var game = new HeadlessGame();
        // This lies far past the right edge, and the position must be held to the screen's width.
        game.Touch(TouchPhase.Began, new(99999, 0));
        game.Touch(TouchPhase.Ended, new(99999, 0));
        // The release came in before this step but must wait for the next one, or a quick tap
        // would never be seen as down.
        game.Step();
        Assert.True(Input.PointerWentDown && Input.PointerIsDown && !Input.PointerWentUp);
        Assert.Equal(Screen.Width, Input.PointerPosition.X);
        game.Step();
        Assert.True(Input.PointerWentUp && !Input.PointerIsDown);
    }

    /// <summary>
    /// A travel of 15 still counts as a click, while 300 turns the press into a drag and leaves no
    /// click. Losing the press to CancelAll gives one release, no click, and nothing more when the
    /// finger lifts.
    /// </summary>
    [Theory]
    [InlineData(15, false, "press release click")]
    [InlineData(300, false, "press start drag release end")]
    [InlineData(0, true, "press release")]
    public void EventsRiseFromTheTopmostHitAndStayWithWhoeverTookThePress(float travel, bool loseFocus, string expected)
    {
        using var game = new HeadlessGame();
        // The collider sits on the child and the handler on its parent, so the events have to rise
        // to be heard.
        static SceneObject Target(List<string> log, float z) =>
            new SceneObject("Target", new Handler(log), new SceneObject("Body", new BoxCollider { Size = new(200) })).At(0, 0, z);
        List<string> behind = [];
        // Of the two targets at the same place, the one with the smaller z is on top and takes the
        // press.
        Target(calls, z: -1).Spawn();
        Target(behind, z: 0).Spawn();

        game.Press(Vector2.Zero);
        game.Slide(Vector2.Zero, new(travel, 0), seconds: 0);
        if (loseFocus)
            Input.CancelAll();
        game.Release(new(travel, 0));
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Empty(behind);
    }

    [Fact]
    public void AnchoredButtonCoversCollidersAndGivesWayToItsScrollingList()
    {
        using var game = new HeadlessGame(new() { Size = new(1024, 768) });
        new SceneObject("Below", new Handler(calls), new BoxCollider { Size = new(5000) }).Spawn();
        var content = new UiRect { Stretch = Vector2.One };
        new SceneObject("Canvas", new Canvas(), new ScrollView { Content = content },
            new SceneObject("Content", content,
                new SceneObject("Button", new UiRect(200, 200) { Anchor = new(0, 1) }, new UiImage(), new Button(() => calls.Add("button")))
                    .At(100, -100))).Spawn();

        // The button hangs 100 in from the canvas's top left corner at (-1024, 768), so its middle
        // is at (-924, 668).
        game.Tap(new Vector2(-924, 668));
        // A drag that starts on the button must scroll the list and not click, so only the tap is
        // logged.
        game.Drag(new(-924, 668), new(-524, 668), 0.2f);
        Assert.Equal(["button"], calls);
        game.Wait(0.5f);
        // The finger moved 400, so a position of 600 or more shows that the list coasted on after
        // it was let go.
        Assert.InRange(content.AnchoredPosition.X, 600, 1400);
    }

    [Fact]
    public void FlickingAListOfButtonsWhileTheUiIsAskedWhatIsUnderTheFingerAllocatesNothing()
    {
        using var game = new HeadlessGame(new() { Size = new(1024, 768) });
        var content = new UiRect { Stretch = Vector2.One };
        IEnumerable<ScenePart> buttons = Enumerable.Range(0, 20).Select(i =>
            new SceneObject($"Button{i}", new UiRect(200, 200) { Anchor = new(0, 0.5f) }, new UiImage(), new Button(() => calls.Add("button"))).At(150 + i * 250, 0));
        new SceneObject("Canvas", new Canvas(), new ScrollView { Content = content }, new SceneObject("Content", [content, .. buttons])).Spawn();

        var probe = new HitProbe();
        new SceneObject("Probe", probe).Spawn();
        void Flick()
        {
            // Put down, dragged to and fro, and lifted, as a child flicks.
            for (int frame = 0; frame < 20; frame++)
            {
                // The finger starts at 0, reaches about -200 at frame 8, comes back through 0 near
                // frame 16 and lifts near 122 at frame 19.
                game.Touch(frame == 0 ? TouchPhase.Began : frame == 19 ? TouchPhase.Ended : TouchPhase.Moved, new(-MathF.Sin(frame / 5f) * 200, 0));
                game.App.Step(game.FrameTime);
            }
        }

        // A first flick outside the measurement lets lists and caches grow to their size.
        Flick();
        Assert.Equal(0, Allocation.Of(() =>
        {
            for (int flick = 0; flick < 3; flick++)
                Flick();
        }));
        // Shows that the probe really met a button, so the count of zero covers a hit test that
        // found something.
        Assert.StartsWith("Button", probe.Hit?.Name);
    }

    private sealed class HitProbe : Component
    {
        public SceneObject? Hit { get; private set; }

        protected override void OnFrame() => Hit = Canvas.HitAt(Input.PointerPosition);
    }

    private sealed class Handler(List<string> calls) : Component, IPressHandler, IReleaseHandler, IClickHandler, IDragHandler
    {
        public void OnPress(PointerEvent pointer) => calls.Add("press");

        public void OnRelease(PointerEvent pointer) => calls.Add("release");

        public void OnClick(PointerEvent pointer) => calls.Add("click");

        public void OnDragStart(PointerEvent pointer) => calls.Add("start");

        public void OnDrag(PointerEvent pointer) => calls.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => calls.Add("end");
    }
}
