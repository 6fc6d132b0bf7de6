/*
 * Checks the overlay that covers the screen during a scene change, from the opening shown at start
 * to the threats, flash colors and robot skins on it. DeloyTransition covers the screen and runs
 * its callback while it is covered, and CloseAllTransitions opens it again. The constructor
 * registers a second scene whose controller does this closing, so tests that load it need no
 * closing call. xUnit creates the class anew for each test case, so game and overlay are not
 * shared between cases.
 */
using static Pirou.Game.ENumCollection;

namespace Pirou.Tests;

public sealed class TransitionTests : IDisposable
{
    private const string NextScene = "Next";

    private readonly HeadlessGame game = new();
    private readonly CSceneTransitionManager overlay;

    public TransitionTests()
    {
        game.App.Catalog.AddScene(NextScene, () => [new("Controller", new Uncovers())]);
        overlay = Assert.IsType<CSceneTransitionManager>(CSceneTransitionManager.Instance);
    }

    /// <summary>
    /// Taken from the enum, so a kind added to it is tested without a change here.
    /// </summary>
    public static TheoryData<SceneTransitionType> Kinds => [.. Enum.GetValues<SceneTransitionType>()];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindRunsOnlyTheFirstRequestAndTakesNoInputWhileItCovers(SceneTransitionType kind)
    {
        // The opening covers the screen at first; requests made before it ends would meet that
        // cover and not a free overlay.
        game.WaitUntil(game.IsUncovered);
        List<string> done = [];
        // The input state is noted inside the callback, which is the moment when the screen is
        // covered.
        overlay.DeloyTransition(() => done.Add($"first, input {Input.EventsEnabled}"), kind);
        overlay.DeloyTransition(() => done.Add("second"), kind);
        float seconds = game.WaitUntil(() => done.Count > 0);
        // No scene is loaded here, so nothing else would uncover the screen.
        overlay.CloseAllTransitions(0);
        seconds += game.WaitUntil(game.IsUncovered);

        Assert.Equal(["first, input False"], done);
        Assert.InRange(seconds, 0.5f, kind == SceneTransitionType.Fade ? 1.2f : 1.6f);
        game.ExpectNoTrouble();
    }

    [Fact]
    public void TheOpeningEndsByItselfAndLeavesNothingToDrawOrMuchToKeep()
    {
        overlay.CloseAllTransitions(0);
        game.Wait(0.9f);
        Assert.Equal("Loop", game.Find("Windscreen").All<Animator>().First().StateName);
        Assert.Equal("Bot_Swim_Scare", game.Find("PirateBot").Need<SkeletonPlayer>().AnimationName);

        game.WaitUntil(game.IsUncovered, atMost: 1);
        game.Open(HeadlessGame.EmptyScene);
        // What the opening has drawn with must have stopped, not merely be out of view, and at
        // most 2 MiB of textures may remain.
        Assert.DoesNotContain(overlay.Object.Tree().SelectMany(node => node.Components), part =>
            part is Renderer or SkeletonPlayer && part.IsRunning);
        Assert.InRange(Assets.TextureBytes, 0, 2 << 20);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(36)]
    [InlineData(59)]
    [InlineData(60)]
    [InlineData(80)]
    public void AFadeDuringTheOpeningStillUncoversTheNextScene(int frames)
    {
        game.Step(frames);
        CSceneTransitionManager.FadeTo(NextScene);
        game.Step();
        // Waiting for either outcome makes a lost fade fail at the comparison below, with the
        // wrong scene name, and not by running out of time.
        game.WaitUntil(() => game.SceneName == NextScene || Input.EventsEnabled);
        Assert.Equal(NextScene, game.SceneName);
        game.WaitUntilOpen(NextScene, atMost: 1);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AFadeAtAnyMomentOfAnotherSceneChangeNeverLeavesTheGameStuck(SceneTransitionType first)
    {
        game.WaitUntil(game.IsUncovered);
        // Moves the second request through the first 90 frames, one frame later each round, to
        // catch a moment at which the two changes block each other.
        for (int frames = 0; frames < 90; frames++)
        {
            bool covered = false, faded = false;
            overlay.DeloyTransition(() => covered = Scenes.Load(NextScene) != null, first);
            game.Step(frames);
            // Noted before the second request. If the first callback has already run, the fade is
            // accepted and loads the scene again; if not, the fade is dropped. Either way the
            // first change must finish.
            bool isTaken = covered;
            overlay.DeloyTransition(() => faded = Scenes.Load(NextScene) != null, SceneTransitionType.Fade);

            game.WaitUntil(game.IsUncovered, atMost: 2, $"the screen to open after a Fade in frame {frames}");
            Assert.True(covered);
            Assert.Equal(isTaken, faded);
        }
    }

    [Fact]
    public void ThreatsTakeTurnsAndOnlyTheFlashIsGivenAColor()
    {
        game.Step();
        List<CLoadingThreatController> threats = [.. Scenes.FindAll<CLoadingThreatController>()];
        // The second of three threats is already running here, and each ShowThreat call goes on to
        // the next, from the last back to the first.
        foreach (int expected in (int[])[1, 2, 0, 1])
        {
            Assert.Equal(threats[expected], Assert.Single(threats, threat => threat.IsRunning));
            overlay.ShowThreat();
        }

        UiImage circle = Scenes.FindAll<UiImage>().Single(image => image.Object.Name == "Circle Fade");
        overlay.RandomFlashTransitionColor();
        // Before a flash is played, asking for a random color changes nothing and the circle stays
        // white.
        Assert.Equal(Color.White, circle.Color);
        overlay.PlaySceneTranstion(SceneTransitionType.Flash);
        overlay.RandomFlashTransitionColor();
        Assert.Contains(circle.Color, overlay.m_TransitionColorArr ?? []);
        Assert.Equal(circle.Color, game.Find("WaterCover").Need<UiImage>().Color);
    }

    /// <summary>What every scene's controller does.</summary>
    private sealed class Uncovers : Component
    {
        protected override void OnStart() => CSceneTransitionManager.Instance?.CloseAllTransitions(0);
    }

    /// <summary>
    /// With all five boats each one gets worn. With only the fifth, it stands in for the others.
    /// With Boat_2 alone among the five, the other draws change nothing, and Boat_9 is never
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData("Boat_1 Boat_2 Boat_3 Boat_4 Boat_5", "Boat_1 Boat_2 Boat_3 Boat_4 Boat_5")]
    [InlineData("Boat_5", "Boat_5")]
    [InlineData("Boat_2 Boat_9", "Boat_2", "default")]
    public void TheRobotWearsARandomSkinOrElseItsFifth(string skins, string worn, string orKept = "")
    {
        Placement still = new(0, 0, 0, 1, 1);
        // Builds a small rig in memory with one attachment for each skin named in the case, all in
        // the same slot and with the same picture.
        byte[] rig = SkeletonJson.Write(new(
            [new("root", -1, still)],
            [new("hull", 0, "boat", Color.White)],
            [.. skins.Split(' ').Select(skin => new Attachment(skin, 0, "boat", "logo/star", still))],
            []));
        var robot = new CLoadingCharController();
        var player = new SkeletonPlayer(new(new("robot", rig), Assets.Rig("logo").Pages));
        new SceneObject("Robot", robot, new SceneObject("PirateBot", player, new SkeletonRenderer())).Spawn();
        HashSet<string> seen = [];
        // With five equally likely skins, 100 draws miss a given one with a chance of about
        // 0.8^100, or 2 in ten billion.
        for (int draw = 0; draw < 100; draw++)
        {
            // The root is moved before each draw, so the last check shows that RandomSkin puts the
            // skeleton back into its setup pose.
            player.Skeleton?.Root.Local = new(5, 5, 0, 1, 1);
            robot.RandomSkin();
            seen.Add(player.Skeleton?.Skin ?? "");
            Assert.Equal(still, player.Skeleton?.Root.Local);
        }

        // Without a fifth skin to fall back on, the one worn before stays.
        Assert.Equal(worn.Split(' ').Order(), seen.Except([orKept]).Order());
    }
}
