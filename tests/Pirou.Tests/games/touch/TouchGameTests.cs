/*
 * Plays the touch game headlessly and checks its sounds, counting, layout and the ways out of it.
 * Most tests go through Start, which has TouchChild open a number; they then tap colliders from
 * TouchChild.GreyViruses and step or wait until the state to be checked is reached. The number
 * being played and the played marks live in the static UserCache_Pirou123_New, so tests that skip
 * Start fill what they need there before the scene opens. Each test owns its HeadlessGame and
 * disposes of it.
 */
using static Pirou.Game.GlobalDefine;

namespace Pirou.Tests;

public class TouchGameTests
{
    [Theory]
    [InlineData(1, 0, "English")]
    [InlineData(20, 1, "Japanese")]
    [InlineData(37, 2, "Korean")]
    [InlineData(99, 0, "Spanish")]
    [InlineData(100, 1, "Chinese")]
    public void EveryTotalIsSpokenAndTheGameEndsInTime(int number, int shape, string language)
    {
        using HeadlessGame game = Start(number, new() { Size = GameSetup.Shapes[shape], Language = language });
        TouchChild.Play(game);
        Assert.Contains(game.Sounds, sound => sound.Name == "Touch-0");
        Assert.Contains(game.Sounds, sound => sound.Name == "BalloonRaspberry");
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheEndingHasTimeToSpareBeforeTheLongestRow(int framesPerSecond)
    {
        using var game = new HeadlessGame { FrameTime = 1f / framesPerSecond };
        UserCache_Pirou123_New.SetLastRandomSequence("6,7,8,9,10");
        TouchChild.Open(game, 10);
        // Play returns the seconds it took, and the same range has to hold at 60 and at 30 frames
        // per second.
        Assert.InRange(TouchChild.Play(game), 3.5f, 4.5f);
        Assert.Equal(10, DataManager_Pirou123_New.Instance?.PreloadCountGOList.Count);
    }

    [Fact]
    public void TheInvitationDoesNotTalkOverAChildWhoWasQuicker()
    {
        // Start is not used because the tap has to come the moment the scene is open. The two
        // seconds that follow give the invitation its chance to be heard.
        using var game = new HeadlessGame();
        UserCache_Pirou123_New.SetCurrentNumberPlayed(2);
        CSceneTransitionManager.FadeTo(MORVEX123_TOUCH);
        game.WaitUntilOpen(MORVEX123_TOUCH);
        game.Tap(TouchChild.GreyViruses(game)[0].Object);
        game.Wait(2);
        Assert.Contains(game.Sounds, sound => sound.Name == "S2-1");
        Assert.DoesNotContain(game.Sounds, sound => sound.Name == TouchCtrl.m_IntroSoundName);
    }

    [Fact]
    public void ATappedVirusPopsOnceAndThenIdlesThroughItsQuirks()
    {
        using HeadlessGame game = Start(2);
        game.Tap(TouchChild.GreyViruses(game)[0].Object);
        // Single also demands that one tap leaves exactly one TouchVirusAnim running.
        SkeletonPlayer virus = Scenes.FindAll<TouchVirusAnim>().Single(each => each.IsRunning).Need<SkeletonPlayer>();
        game.WaitUntil(() => virus.AnimationName == "Idle", atMost: 2);

        // The track entry itself is kept, not its name: an Idle started afresh would have the same
        // name but be another entry, and so fail after the twelve seconds.
        TrackEntry? idle = virus.Current;
        game.Wait(12);
        Assert.Same(idle, virus.Current);
    }

    [Fact]
    public void EveryNumbersVirusesSitOnItsDigitsApartAndAreLargeEnoughToHit()
    {
        using HeadlessGame game = Start(1);
        game.FrameTime = 1 / 15f;
        for (int number = 1; number <= 100; number++)
        {
            TouchChild.Open(game, number);
            // The digits run from the left, so 47 pairs them with '4' and '7', and subtracting '0'
            // gives the values 4 and 7 that VirusPlaces.Of expects.
            foreach ((TouchNumber digit, char written) in game.Find<TouchNumberCtrl>().m_Number.Zip($"{number}"))
            {
                // The places are scaled and taken through the digit into the scene, then compared
                // in order; half a unit of difference is allowed.
                Assert.Equal(
                    VirusPlaces.Of(written - '0').Select(place => digit.Object.PointToScene(place.Position * TouchStage.RigScale)),
                    digit.Object.All<BoxCollider>().Select(virus => virus.Center),
                    (onBody, drawn) => Vector2.Distance(onBody, drawn) < 0.5f);
            }

            Assert.All(TouchChild.GreyViruses(game), virus =>
            {
                Assert.InRange(virus.Bounds.Width, 140, 260);
                // The virus must be the first thing hit at its own centre on all layers, and no
                // canvas element may lie there either, or a child's tap would go elsewhere.
                Assert.Same(virus, Collider.At(virus.Center, ~0));
                Assert.Null(Canvas.HitAt(Camera.SceneToScreen(virus.Center)));
            });
        }

        game.ExpectNoTrouble();
    }

    [Fact]
    public void OnlyTheTapThatTurnsAGreyVirusCounts()
    {
        using HeadlessGame game = Start(12);
        List<int> totals = [];
        // Twelve is one virus of ten and two of one, from the left, so the only totals to be
        // reported are 10, 11 and 12.
        game.Find<TouchNumberCtrl>().OnTouch += (total, _) => totals.Add(total);
        List<BoxCollider> viruses = TouchChild.GreyViruses(game);
        TouchNumber tens = game.Find<TouchNumberCtrl>().m_Number[0];

        // Fingers 0 and 1 land on the ten and finger 2 on the first one, all before a single step.
        // The second touch of the ten must add nothing.
        foreach ((int finger, int virus) in ((int[])[0, 0, 1]).Index())
            game.Touch(TouchPhase.Began, viruses[virus].Center, finger);
        game.Step();
        // These presses bypass the input: one hits the ten that has already turned, the other the
        // digit itself, which is no virus.
        tens.OnPress(new() { Hit = viruses[0].Object });
        tens.OnPress(new() { Hit = tens.Object });
        Assert.Equal([10, 11], totals);

        game.Tap(viruses[2].Object, finger: 3);
        // The centres are noted now so that tapping can go on at the same spots throughout the
        // ending. The loop stops when the screen is covered, or after 200 taps, which the next
        // check reports as a failure.
        Vector2[] places = [.. viruses.Select(virus => virus.Center)];
        for (int tap = 0; game.IsUncovered() && tap < 200; tap++)
            game.Tap(places[tap % places.Length], finger: 3);
        Assert.False(game.IsUncovered());
        Assert.Equal([10, 11, 12], totals);
        game.ExpectNoTrouble();
    }

    [Theory]
    [InlineData(100, "#b1e8bbff", 1)]
    [InlineData(100, "#b1e8bbff", 2)]
    [InlineData(77, "#b9c6efff", 0)]
    [InlineData(77, "#b9c6efff", 1)]
    [InlineData(77, "#b9c6efff", 2)]
    [InlineData(77, "#b9c6efff", 3)]
    public void TheCountShowsTheTotalOnTheScreenAndThenGoes(int number, string tint, int motion)
    {
        using HeadlessGame game = Start(number);
        Assert.Equal(tint, game.Find<TouchCtrl>().m_MainBG.Color.ToHtml());
        game.Tap(TouchChild.GreyViruses(game)[0].Object);
        SceneObject count = game.Find("NumberEffect(Clone)");
        // Once the count has left Waiting, its motion is replaced and its tilt removed, so each
        // case tests a known Float state.
        game.WaitUntil(() => count.Need<Animator>().StateName != "Waiting", atMost: 0.3f);
        count.Children[0].LocalRotation = 0;
        count.Need<Animator>().Play($"Float{motion}");
        game.Wait(0.2f);

        SpriteRenderer[] digits =
            [.. count.All<SpriteRenderer>().Where(digit => digit.IsRunning && TouchCtrl.EffectDigits.Contains(digit.Object.Name)).OrderBy(digit => digit.Object.Position.X)];
        // Ordered from the left, the sprites spell the worth of the first virus: 100 for the
        // number 100, but 10 for 77.
        Assert.Equal((number == 100 ? "100" : "10").Select(digit => $"Menu_{digit}_1_25_percent"), digits.Select(digit => digit.Sprite?.Name));
        // The wait ends at whichever comes first, so the count must be destroyed while its digits
        // are still wholly on the screen.
        game.WaitUntil(() => count.IsDestroyed || !digits.All(IsOnScreen), atMost: 2);
        Assert.True(count.IsDestroyed);

        static bool IsOnScreen(SpriteRenderer digit) =>
            digit.Sprite?.Bounds.Transformed(digit.Object.ToScene) is { } box && Camera.View.Contains(box.Min) && Camera.View.Contains(box.Max);
    }

    [Theory]
    [InlineData("NextBtn", 100, MORVEX123_TOUCH, 1)]
    [InlineData("PreviousBtn", 1, MORVEX123_TOUCH, 100)]
    [InlineData("BackBtn", 10, MORVEX123_MENU_100, 10)]
    public void AButtonLeadsAwayAtAnyMomentOfTheEnding(string button, int number, string scene, int stored)
    {
        // The numbers used, 100, 1 and 10, have one virus each, so a single tap starts the ending,
        // and these conditions pick ever later points in it.
        Func<HeadlessGame, bool>[] moments =
        [
            _ => true,
            game => game.Find<TouchCtrl>().StartPlayingFinalSound,
            game => game.Find<TouchNumberCtrl>().DoFinishAnim(),
            game => game.Find<TouchNumberCtrl>().DoFinishVacuum,
        ];
        foreach (Func<HeadlessGame, bool> moment in moments)
        {
            using HeadlessGame game = Start(number);
            // Held from the start, because a later Find could return the controller of the next
            // scene.
            TouchCtrl left = game.Find<TouchCtrl>();
            game.Tap(TouchChild.GreyViruses(game)[0].Object);
            game.WaitUntil(() => moment(game));
            game.Tap(button);
            game.WaitUntil(() => left.IsDestroyed, atMost: 2);
            game.FrameTime = 1 / 15f;
            game.Wait(6);

            Assert.Equal((scene, stored), (game.SceneName, UserCache_Pirou123_New.GetCurrentNumberPlayed()));
            Assert.Equal(scene == MORVEX123_TOUCH, UserCache_Pirou123_New.GetNumberWasPlayed(stored));
            Assert.True(game.IsUncovered());
            Assert.Empty(DataManager_Pirou123_New.Instance?.PreloadCountGOList ?? []);
            game.ExpectNoTrouble();
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static HeadlessGame Start(int number, GameSetup? setup = null)
    {
        var game = new HeadlessGame(setup);
        TouchChild.Open(game, number);
        return game;
    }
}
