/*
 * Opens the counting game on a chosen number, waits for the row of characters to reach the Count
 * state and checks how they behave when nobody places them. `Open` fixes which sequence is drawn
 * by storing the last one before the game starts. Long-running rules are asserted in handlers on
 * `game.Stepped`, so they are tested at each step of the `Wait` that follows. Other tests force a
 * situation by writing positions and entries of `CurrentNumberStates` themselves, then let the
 * game react. The last two call the state worker and the eye methods directly.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;
using static Pirou.Game.GameManager_Pirou123_New;

namespace Pirou.Tests;

public class CharacterTests
{
    [Theory]
    [InlineData(1, "", "Wander")]
    [InlineData(2, "1,2,3,4,5", "Wander Watch")]
    [InlineData(7, "1,2,3,4,5,6,7", "Wander Wander Sleep Sleep Sleep")]
    public void LeftAloneTheyTakeTurnsAndStayInSight(int number, string drawnLast, string states)
    {
        using var game = new HeadlessGame();
        Open(game, number, drawnLast);
        List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Count);
        HashSet<NumberController> walked = [];
        // The handler must be attached before the wait, since its checks run only as the game
        // steps. States are compared sorted, so it does not matter who holds which: for 7, two of
        // the five walk and three sleep at each step.
        game.Stepped += () =>
        {
            Assert.Equal(states, string.Join(' ', row.Select(each => each.CurrentStateInfo?.StateName).Order()));
            Assert.All(row, each => Assert.True(Camera.View.Contains(each.NumberCollider.Center)));
            walked.UnionWith(row.Where(each => each.Is(FSMState.Wander)));
        };

        game.Wait(60);
        // Turns are proven by the set: within the minute each character must have been seen
        // walking at least once.
        Assert.Equal(row.Count, walked.Count);
    }

    /// <summary>Walkers pass over others as the game steers them, but none stays at rest on another, hiding its eyes.</summary>
    [Theory]
    [InlineData(10, "1,2,3,4,5,6,7,8,9,10")]
    [InlineData(7, "1,2,3,4,5,6,7")]
    [InlineData(100, "")]
    public void NoneRestsOnAnother(int number, string drawnLast)
    {
        using var game = new HeadlessGame(new() { Size = GameSetup.Shapes[0] });
        Open(game, number, drawnLast);
        List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Count);
        float heaped = 0, most = 0;
        game.Stepped += () =>
        {
            Rect[] resting = [.. row.Where(each => each.Is(FSMState.Sleep) || each.Is(FSMState.Watch)).Select(each => each.NumberCollider.Bounds)];
            // A body contains its own centre, so only a count above 1 means that another lies on
            // it. The time adds up while any such heap lasts and drops to 0 as soon as there is
            // none.
            heaped = resting.Any(body => resting.Count(other => body.Contains(other.Center)) > 1) ? heaped + Clock.Delta : 0;
            most = MathF.Max(most, heaped);
        };

        game.Wait(120);
        // Half a second is the longest unbroken spell allowed, which leaves a character time to
        // move off after lying down.
        Assert.InRange(most, 0, 0.5f);
    }

    [Fact]
    public void AHandShowsAnIdleChildTheWayAndLeavesAtATouch()
    {
        using var game = new HeadlessGame();
        Open(game, 7, drawnLast: "");
        List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Count);
        SceneObject hand = game.Find("Hand");
        // Full opacity and the exact place must hold in the same step, so a hand that is fading or
        // still on its way does not count. The character has to come before its footprint.
        game.WaitUntil(() => hand.Opacity == 1 && hand.Position.XY == row[0].NumberCollider.Center, 3, "the hand on the first character");
        game.WaitUntil(() => hand.Opacity == 1 && hand.Position.XY == row[0].FootprintCollider.Center, 3, "the hand on its footprint");

        CountChild.Grab(game, row);
        game.Step();
        Assert.Equal(0, hand.Opacity);
    }

    [Fact]
    public void OneThatComesToRestOnAFootprintUnderBackOrOffTheScreenMovesOff()
    {
        using var game = new HeadlessGame();
        Open(game, 100, drawnLast: "");
        List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Count);
        NumberController[] resting = [.. row.Take(3)];
        Vector3 back = game.Find("BackBtn").Position;
        // One place for each of the first three characters: near a footprint, on the back button,
        // and with the centre on the right edge of the view.
        Vector3[] places = [new(30, 40, 0), back, new(Camera.View.Max.X, 0, 0)];
        foreach ((NumberController number, Vector3 place) in resting.Zip(places))
        {
            number.p_NumberStructure.p_Controller.Position = place;
            // Writing the state directly puts the character to rest at the place just set, without
            // waiting for its turn to sleep.
            Instance.CurrentNumberStates[number] = FSMState.Sleep;
        }

        game.Wait(3);
        Assert.Null(resting[0].GetCollidedFootprint(out _));
        Assert.False(resting[1].NumberCollider.Bounds.Intersects(Rect.Around(back.XY, new(160))));
        // Only the right edge and the centre are checked, as the character was pushed out on that
        // side.
        Rect wide = resting[2].NumberCollider.Bounds;
        Assert.True(wide.Max.X <= Camera.View.Max.X && Camera.View.Contains(wide.Center), $"{wide} lies off the screen");
    }

    /// <summary>
    /// At the largest scale a footprint's corners lie on the very boundary; beyond it they would send the sleeper to the left edge.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheLargestCharactersStepOffAFootprintToItsNearestCorner(int shape)
    {
        using var game = new HeadlessGame(new() { Size = GameSetup.Shapes[shape] });
        Open(game, 2, drawnLast: "1,2,3,4,5");
        // With this sequence one of the two walks and the other watches, so `Single` finds exactly
        // one walker.
        NumberController walker = CountChild.WaitForRow(game, GameplayState.Count).Single(each => each.Is(FSMState.Wander));
        Vector3 footprint = Instance.NumberControllerList[0].Object.Position;
        // The other character is sent far away so that it cannot influence where the sleeper goes.
        Instance.NumberControllerList.Single(each => each != walker).p_NumberStructure.p_Controller.Position = new(700, -380, 0);
        // Being 20 to the right and 20 above the middle makes the top right corner the nearest,
        // which is the one worked out below.
        walker.p_NumberStructure.p_Controller.Position = footprint + new Vector3(20, 20, 0);
        Instance.CurrentNumberStates[walker] = FSMState.Sleep;
        // Ten seconds outlast the four waited, so this timer does not run out while the sleeper
        // moves.
        Instance.StatesConfigTimer.SetCountDown(10);
        game.Wait(4);

        // The corner lies three quarters of the footprint's full width and height from its middle,
        // and the character's centre must end within 2 units of it.
        Vector2 corner = footprint.XY + new Vector2(Instance.RandomNumberXSizeList[0], m_MAX_NUMBER_HEIGHT) * 0.75f;
        Assert.InRange(Vector2.Distance(corner, walker.NumberCollider.Center), 0, 2);
    }

    [Fact]
    public void ATransitionNeedsAllOfItsConditionsAndAsksNoFurtherThanItMust()
    {
        using var game = new HeadlessGame();
        CountChild.Open(game, 1);
        IFSMWorker? worker = CountChild.WaitForRow(game, GameplayState.Count)[0].FSM_System?.CurWoker;
        Assert.NotNull(worker);
        // Wraps the conditions in a candidate for Sleep and asks the game's own worker. An empty
        // list and a null entry both count as not holding, and so does a plain `StateInfo`, which
        // carries no conditions. The throwing condition proves that asking stops at the first
        // false one.
        bool Holds(params Func<bool>?[] conditions) => worker.EvaluateFunc(new NextStateInfo(FSMState.Sleep, [.. conditions]));

        Assert.True(Holds(() => true, () => true));
        Assert.False(Holds());
        Assert.False(Holds(() => true, null));
        Assert.False(Holds(() => false, () => throw new InvalidOperationException("Asked after a false one.")));
        Assert.False(worker.EvaluateFunc(new StateInfo(FSMState.Sleep)));
    }

    [Fact]
    public void GlitteringEyesAreHandedOutByRangeAndLooseOnesAreDrawnToOnePoint()
    {
        using var game = new HeadlessGame();
        Open(game, 12, drawnLast: "");
        NumberController twelve = CountChild.WaitForRow(game, GameplayState.Count).First(each => each.NumberValue == 12);
        NumberController.NumberStructure.StaticDigitStructure units = twelve.p_NumberStructure.StaticUnitsDigitStructure!;
        // The second argument is how many eyes to hand out and the third where to start. Two from
        // 0 and one from 1 must therefore share the second eye. A start outside the eyes gives an
        // empty list, and a null list gives null.
        List<Renderer> two = units.UpdateEyeGlitterMeshRenderer([], 2, 0)!;
        Assert.Equal(2, two.Count);
        Assert.Equal(two[1..], units.UpdateEyeGlitterMeshRenderer([], 1, 1));
        Assert.Equal([[], []], new[] { -1, 99 }.Select(start => units.UpdateEyeGlitterMeshRenderer([], 1, start)));
        Assert.Null(units.UpdateEyeGlitterMeshRenderer(null, 1, 0));

        Vector3 centre = new(0, 50, 0);
        Animator[] animators = [.. Enumerable.Range(0, 2).Select(_ => new Animator(Waiting(), new Clip("Landing", 1)) { Enabled = false })];
        // With the centre at (0, 50), the eyes start exactly 100 and 400 units away.
        SceneObject holder = new SceneObject("Holder",
            new SceneObject("Near", new SpriteRenderer(), animators[0]).At(100, 50), new SceneObject("Far", new SpriteRenderer(), animators[1]).At(400, 50)).Spawn();
        List<Renderer> eyes = [.. holder.Children.Select(eye => eye.Need<Renderer>())];
        RunningRoutine vacuum = Scheduler.Run(twelve.WaitForMovingToVacuumCenter(eyes, centre, NumberCount_Anim_Condition.isPlayingIntro_Land), twelve);
        float[] before = [.. eyes.Select(eye => Vector3.Distance(eye.Object.Position, centre))];
        game.Stepped += () =>
        {
            float[] now = [.. eyes.Select(eye => Vector3.Distance(eye.Object.Position, centre))];
            // The distance may only shrink, and by no more than 800 units a second; the 0.01
            // absorbs rounding.
            Assert.All(before.Zip(now), pair => Assert.InRange(pair.First - pair.Second, 0, 800 * game.FrameTime + 0.01f));
            before = now;
        };

        game.Wait(0.2f);
        // At 800 units a second the near eye needs 0.125 seconds and the far one 0.5. After 0.2
        // the near one has left its holder and plays Landing, while the far one is still attached
        // and waiting.
        Assert.Equal([(false, "Landing"), (true, "Waiting")], eyes.Select((eye, i) => (eye.Object.Parent == holder, animators[i].StateName)));
        game.Wait(0.4f);
        Assert.True(vacuum.IsDone);
        Assert.All(eyes, eye => Assert.Equal(centre, eye.Object.Position));

        // Loops until the flag is set, so reaching Landing shows that the routine raised it for
        // that eye.
        static Clip Waiting() => new Clip("Waiting", 1, loop: true).To("Landing", When.Flag(nameof(NumberCount_Anim_Condition.isPlayingIntro_Land)));
    }

    /// <summary>These numbers have at most two sequences, so the one drawn last settles which is drawn now.</summary>
    private static void Open(HeadlessGame game, int number, string drawnLast)
    {
        // This has to come before the opening, because the sequence is drawn while the game opens.
        UserCache_Pirou123_New.SetLastRandomSequence(drawnLast);
        CountChild.Open(game, number);
    }
}
