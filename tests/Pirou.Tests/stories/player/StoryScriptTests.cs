/*
 * Passes script commands for sounds, texts, backgrounds and colours straight to ProcessEventSpine,
 * on the board's player and the TV's, and checks what they leave in the scene. Start comes first
 * in each test: it opens an empty scene, fills the player's data, spawns it and returns the
 * story's instance with its skeleton stopped. Tests that need the animation to run set its
 * TimeScale again. The test framework makes a new instance of the class for each case, so no game
 * is shared between cases.
 */
namespace Pirou.Tests;

public sealed class StoryScriptTests : IDisposable
{
    private readonly HeadlessGame game = new();

    /// <summary>
    /// Copies of the prefab set in Start are named "Text(Clone)"; hidden ones are left out, and the
    /// scenes are searched anew at each read.
    /// </summary>
    private TextRenderer[] Texts => [.. game.App.Scenes.FindAll<TextRenderer>().Where(text => text.IsRunning && text.Object.Name == "Text(Clone)")];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One command may sound different on the two players: "Bird_loop" loops the sound "loop" on
    /// the board but "Bird" on the TV, and in story 11 "audio_10" plays S2-10 and S2-11 on the
    /// board but 10 on the TV.
    /// </summary>
    [Theory]
    [InlineData(5, "Bird", "Bird", "Bird")]
    [InlineData(5, "AUDIO_Bird", "Bird", "Bird")]
    [InlineData(5, "audio_Bird_twice_LOOP", "Bird looping", "Bird looping")]
    [InlineData(5, "Bird_loop", "loop looping", "Bird looping")]
    [InlineData(5, "audio_Bird_loop audio_Bird_stop", "", "")]
    [InlineData(11, "audio_10", "S2-10 S2-11", "10")]
    [InlineData(11, "audio_10_stop", "S2-11", "")]
    [InlineData(11, "audio_11", "", "11")]
    [InlineData(11, "audio_Surprised-Kid", "Surprised-B", "Surprised-Kid")]
    public void EachPlayerReadsSoundCommandsItsOwnWay(int story, string commands, string onBoard, string onTv)
    {
        Assert.Equal(onBoard, Heard(new StoryBoard()));
        Assert.Equal(onTv, Heard(new PlayStoryboardManager()));

        string Heard(StoryPlayer player)
        {
            AudioController_Pirou123_New sounds = Start(player, story).Need<AudioController_Pirou123_New>();
            (sounds.m_audioNameList, sounds.m_audioSourceList) = ([], []);
            List<SoundSource> sources = [];
            foreach (string name in "Bird loop 10 11 S2-10 S2-11 Surprised-Kid Surprised-B".Split(' '))
            {
                // 100 samples at 100 a second last 1 s, so a sound started without a loop is still
                // playing when it is looked for 0.3 s later.
                sources.Add(sounds.Object.Add(new SoundSource(new(name, new float[100], channels: 1, sampleRate: 100))));
                sounds.AddAudioInfo(sources[^1], name);
            }

            Array.ForEach(commands.Split(' '), player.ProcessEventSpine);
            game.Wait(0.3f);
            return string.Join(' ', sources.Where(source => source.IsPlaying).Select(source => source.Clip?.Name + (source.Loop ? " looping" : "")));
        }
    }

    /// <summary>
    /// The dot in a position parts x from y and is no decimal point: "-10.20" is -10,20. Story 5
    /// gets a text for each command, story 8 ends with one that the second command has changed, and
    /// story 50 gets none.
    /// </summary>
    [Theory]
    [InlineData(5, "4 at -10,20 speed 0.7 #ff000080; 5 at 30,-40 speed 0 #00000000")]
    [InlineData(8, "5 at 30,-40 speed 0 #000000ff")]
    [InlineData(50, "")]
    public void TextCommandsMakeNewTextsReuseOneOrAreIgnored(int story, string expected)
    {
        var board = new StoryBoard();
        Start(board, story);
        board.ProcessEventSpine("text_4_ff000080_-10.20");
        board.ProcessEventSpine("Text_5_nocolour_30.-40");
        Assert.Equal(expected, string.Join("; ", Texts.Select(text =>
            $"{text.Text} at {text.Object.Position.X},{text.Object.Position.Y} speed {text.Need<Animator>().Speed} {text.Color.ToHtml()}")));
    }

    [Fact]
    public void ACommandPassedAgainAllocatesNothing()
    {
        var board = new StoryBoard();
        Start(board, 100);
        string[] commands = ["text_100_3fc46d_566.-448", "TEXT_100_3fc46d_0.1560", "change_night"];
        // The first pass may allocate what the commands need, so that the measured pass counts
        // repeats alone.
        Array.ForEach(commands, board.ProcessEventSpine);

        Assert.Equal(0, Allocation.Of(() =>
        {
            foreach (string command in commands)
                board.ProcessEventSpine(command);
        }));
    }

    [Fact]
    public void AMoveSlidesANewBackgroundEvenlyAndOnlyByItsOwnName()
    {
        var board = new StoryBoard();
        Start(board, 5);
        board.ProcessEventSpine("move_other_10_0.0_100.0");
        Assert.Null(board.p_BGInfoList[0].p_SpriteRenderComponent);

        // From -300 to 300 in 60 frames is 10 a frame. The middle is reached after 29 steps, and
        // 60 more run past the end, where the background must stay at 300; y is 7 throughout.
        board.ProcessEventSpine("move_clouds_60_-300.7_300.7");
        game.Step(29);
        Assert.Equal(new(0, 7, 0), game.Find("clouds").Position);
        game.Step(60);
        Assert.Equal(new(300, 7, 0), game.Find("clouds").Position);
    }

    [Theory]
    [InlineData(82, "#0000ffff")]
    [InlineData(81, "#ff0000ff")]
    public void OnlyStory82ChangesItsColor(int story, string changed)
    {
        var board = new StoryBoard();
        Start(board, story);
        board.ProcessEventSpine("change_night");
        Assert.Equal(changed, Camera.Main?.Background.ToHtml());
        // This name brings back the first colour of the pair, red, which story 81 never left.
        board.ProcessEventSpine("change_STB-BG");
        Assert.Equal(Color.Red, Camera.Main?.Background);
    }

    [Theory]
    [InlineData(5, "move")]
    [InlineData(5, "move_clouds_soon_0.0_9.9")]
    [InlineData(5, "move_clouds_-5_0.0_9.9")]
    [InlineData(5, "move_clouds_5_0_9.9")]
    [InlineData(5, "text_4_ff0000")]
    [InlineData(5, "text_four_ff0000_1.2")]
    [InlineData(5, "text_4_ff0000_12")]
    [InlineData(82, "change")]
    public void AMalformedCommandLogsOneLineAndMakesNothing(int story, string command)
    {
        var board = new StoryBoard();
        Start(board, story);
        int objects = game.App.Scenes.Objects.Count();
        board.ProcessEventSpine(command);
        // Single also fails if Start has logged anything, so the one line must come from the
        // command.
        Assert.Contains(command, Assert.Single(game.Lines).Text);
        Assert.Equal(objects, game.App.Scenes.Objects.Count());
    }

    [Fact]
    public void OnTheTvWhatAStoryMadeGoesWithIt()
    {
        var tv = new PlayStoryboardManager();
        Start(tv, 5);
        int objects = game.App.Scenes.Objects.Count();
        tv.ProcessEventSpine("text_4_ff0000_1.2");
        tv.ProcessEventSpine("move_clouds_600_0.0_900.0");
        Assert.Equal(objects + 2, game.App.Scenes.Objects.Count());

        // The move of 600 frames is still under way here. Starting the story again must clear the
        // text and the background, and leave one story instance, for the count to match.
        tv.Run(tv.InitStb(5));
        game.Step();
        Assert.Equal(objects, game.App.Scenes.Objects.Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextAnimationHidesTheBackgroundAndResetsThePoseExceptOnTheTv(bool onTv)
    {
        StoryPlayer player = onTv ? new PlayStoryboardManager() : new StoryBoard();
        SkeletonPlayer skeleton = Start(player, 5).Need<SkeletonPlayer>();
        Bone root = skeleton.Skeleton?.Root ?? throw game.Failure("no skeleton");
        root.Local = root.Local with { Rotation = 45 };
        // A move of no frames brings the background up at once, so that there is something to
        // hide.
        player.ProcessEventSpine("move_clouds_0_0.0_0.0");

        skeleton.TimeScale = 10;
        game.WaitUntil(() => player.GetSkeAnimIndex() == 1);
        // A missing renderer gives null, which fails as well.
        Assert.False(player.p_BGInfoList[0].p_SpriteRenderComponent?.IsRunning);
        Assert.Equal(onTv, root.Local.Rotation == 45);
    }

    [Fact]
    public void AFadeOverlayHoldsTheFirstPoseFor20Frames()
    {
        SkeletonPlayer skeleton = Start(new StoryBoard { p_FadeOut = new() }, 5).Need<SkeletonPlayer>();
        skeleton.TimeScale = 1;
        game.WaitUntil(() => skeleton.Current?.Time > 0);
        // The alpha left when the pose first moves tells how long it was held; with no overlay the
        // 0 falls outside the range.
        Assert.InRange(game.Find<StoryBoard>().p_FadeOut?.Color.A ?? 0, 0.785f, 0.8f);
    }

    /// <summary>A player by itself with data of the test's own, on a story that is held still so that its script stays quiet.</summary>
    private SceneObject Start(StoryPlayer player, int story)
    {
        game.Open(HeadlessGame.EmptyScene);
        // The number is set in both places, since either kind of player may be passed in.
        UserCache_Pirou123_New.SetCurrentNumberPlayed(story);
        MenuTvManagerPirou123_New.CurrentPlayingStbNumber = story;
        player.m_MainCam = Camera.Main;
        player.m_PrefabsNumberText = new("Text", () => new("Text", new TextRenderer(Assets.Font("numerals")), new Animator(new Clip("Still", 1))));
        player.m_ConfigBGColor = new("colors", $$"""{"number": [{{string.Join(',', Enumerable.Repeat("""{"color": ["#f00", "#00f"]}""", 100))}}]}""");
        player.p_BGInfoList = [new() { p_StoryboardIndex = story, p_BGTextAsset = Assets.NeedData("Backdrops/clouds"), p_IsSpineEvent = true }];
        new SceneObject("Player", player).Spawn();
        // The story's instance is not there at once after the spawn, and its skeleton can be
        // stopped only when it is.
        game.WaitUntil(() => player.m_MainStoryBoard != null);

        SceneObject instance = player.m_MainStoryBoard ?? throw game.Failure("no story");
        instance.Need<SkeletonPlayer>().TimeScale = 0;
        return instance;
    }
}
