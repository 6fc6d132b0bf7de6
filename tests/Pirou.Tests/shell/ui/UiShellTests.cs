/*
 * Checks the shell of buttons laid over the scenes, along with scene buttons and a notice panel.
 * The test framework makes a new instance for each case, so the constructor opens a fresh intro
 * and finds its shell, and Dispose ends that game. Tests then call the shell's click methods or
 * tap objects by name, and follow the results in the user cache, the sounds, the tagged routines
 * and the scene that opens.
 */
using static Pirou.Game.GlobalDefine;

namespace Pirou.Tests;

public sealed class UiShellTests : IDisposable
{
    private readonly HeadlessGame game = new(new() { FirstScene = MORVEX123_NEW_INTRO });
    private readonly UIController_Pirou123_New shell;

    public UiShellTests()
    {
        // The shell is looked up only once the intro is open, and the field keeps pointing to this
        // one even after a scene change destroys it.
        game.WaitUntilOpen(MORVEX123_NEW_INTRO);
        shell = game.Find<UIController_Pirou123_New>();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The numbers wrap round: Previous from 1 gives 100, and Next from 100 gives 1. Back, Home and
    /// Replay leave 7 as it was.
    /// </summary>
    [Theory]
    [InlineData("Back", 7, "Click-Previous", 1, MORVEX123_MENU_100, 7)]
    [InlineData("Home", 7, "Click-Home", 0.2f, MORVEX123_NEW_INTRO, 7)]
    [InlineData("Replay", 7, "Click-Replay", 1, MORVEX123_STORYBOARD, 7)]
    [InlineData("Previous", 1, "Click-Previous", 1, MORVEX123_TOUCH, 100)]
    [InlineData("Previous", 8, "Click-Previous", 1, MORVEX123_TOUCH, 7)]
    [InlineData("Next", 100, "Click-Next", 1, MORVEX123_TOUCH, 1)]
    [InlineData("Next", 6, "Click-Next", 1, MORVEX123_TOUCH, 7)]
    public void AButtonClicksThenStopsTaggedRoutinesAndFades(
        string button, int number, string click, float shareOfClick, string scene, int nextNumber)
    {
        UserCache_Pirou123_New.SetCurrentNumberPlayed(number);
        // Left alone this routine would last 10 s, so finishing sooner means that the click
        // stopped it.
        RunningRoutine tagged = GameUtils.DelayCallBackMEC(10, null);
        // The handler is bound by its name, such as OnClickBack, so renaming one breaks this only
        // when the test runs.
        Delegate.CreateDelegate(typeof(Action), shell, $"OnClick{button}").DynamicInvoke();
        PlayedSound sound = game.Sounds[^1];
        Assert.Equal(click, sound.Name);
        // The stop must come after the given share of the click's length, at most a frame late.
        // For a 0.5 s click, a share of 0.2 means 0.1 s.
        Assert.InRange(game.WaitUntil(() => tagged.IsDone) - sound.Clip.Length * shareOfClick, -0.001f, game.FrameTime);
        Assert.Equal(nextNumber, UserCache_Pirou123_New.GetCurrentNumberPlayed());
        // Only the moves to the touch scene mark the number they arrive at as played.
        Assert.Equal(scene == MORVEX123_TOUCH, UserCache_Pirou123_New.GetNumberWasPlayed(nextNumber));
        Assert.Equal(button == "Back", UserCache_Pirou123_New.GetMenuZoomInStatus());

        game.WaitUntil(() => shell.IsDestroyed, atMost: 1);
        game.WaitUntilOpen(scene);
    }

    [Fact]
    public void SettingsShowsTheFirstPanelOfItsNameAndSkipDoesNothingOutsideTheGames()
    {
        SceneObject[] panels = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("LanguagePanel").Hidden().Spawn())];
        Array.ForEach(panels, shell.AddPanel);
        // With the first of three equally named panels destroyed, the second is the first one
        // left, and it alone must be shown below.
        panels[0].DestroyNow();
        shell.OnShowUIBtn(false, false, showSkipBtn: true, false);
        game.Tap("SkipBtn");
        game.Wait(0.5f);

        shell.OnShowUIBtn(false, false, false, showSettingsBtn: true);
        game.Tap("SettingsBtn");
        Assert.Equal([false, true, false], panels.Select(panel => panel.IsShown));
        // Settings opens over the current scene, without the fade that leads to another.
        Assert.True(game.IsUncovered());
    }

    [Theory]
    [InlineData(false, MORVEX123_MENU_25)]
    [InlineData(true, MORVEX123_MENU_100)]
    public void SceneButtonsFadeWithoutStoppingTaggedRoutines(bool isBack, string scene)
    {
        Component button = isBack ? new BtnBackMenu() : new ClickController { loadScene = ENumCollection_Pirou123_New.SceneName.Menu25_Pirou123_New };
        new SceneObject("SceneButton", new BoxCollider { Size = new(200) }, button).Spawn();
        RunningRoutine tagged = GameUtils.DelayCallBackMEC(10, null);
        game.Tap("SceneButton");
        // Checked straight after the tap: unlike the shell's buttons, these let tagged routines
        // run on.
        Assert.False(tagged.IsDone);
        game.WaitUntilOpen(scene, atMost: 2);
    }

    [Fact]
    public void SkipLeadsFromEachGameToWhatFollowsIt()
    {
        game.Open(MORVEX123_TOUCH);
        foreach (string next in new[] { MORVEX123_COUNT, MORVEX123_STORYBOARD })
        {
            // The shell is found anew in each turn, since the one from the previous scene goes
            // when that scene is left.
            game.Find<UIController_Pirou123_New>().OnClickSkip();
            game.WaitUntilOpen(next, atMost: 3);
        }
    }

    [Fact]
    public void AButtonWithoutAClipActsAtOnce()
    {
        // Without a clip there is no length to wait for, so the number must have changed with no
        // frame stepped in between.
        AudioManager.Instance.RemoveAudioClip(AudioManager.Instance.GetAudioClip("Click-Next"));
        shell.OnClickNext();
        Assert.Equal(2, UserCache_Pirou123_New.GetCurrentNumberPlayed());
    }

    [Fact]
    public void ASecondShellGoesWithoutUnseatingTheFirst()
    {
        SceneObject second = new SceneObject("Second", new UIController_Pirou123_New()).Spawn();
        // The duplicate is given one frame to be gone, while Instance must still be the first
        // shell.
        game.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(shell, UIController_Pirou123_New.Instance);

        // A scene without a shell must leave Instance null, not pointing to a destroyed one.
        game.Open(HeadlessGame.EmptyScene);
        Assert.Null(UIController_Pirou123_New.Instance);
    }

    [Fact]
    public void ANoticeMakesRoomForItsButtonAndConfirmsOncePerClick()
    {
        var notice = new PanelOneButton();
        // The panel's children carry the names TextImg and ConfirmBtn, and the button lies at the
        // centre, where the taps land.
        new SceneObject("Notice", new Canvas(), notice,
            new SceneObject("TextImg", new UiRect().As(out UiRect text), new UiImage { TakesPointer = false }),
            new SceneObject("ConfirmBtn", new UiRect(200, 100), new UiImage(), new Button())).Spawn();
        int confirmed = 0;
        Sprite picture = Assets.Sprite("ui/buttons/check/face");
        notice.Init();
        notice.SetBtnCallback(() => confirmed++);

        notice.SetPanelInfo(showConfirmBtn: false, picture, "OK");
        game.Tap(Vector2.Zero);
        // With the button hidden the tap confirms nothing, and the text image takes the picture's
        // size at height -15.
        Assert.Equal((0, -15, picture.Size), (confirmed, text.AnchoredPosition.Y, text.Size));

        game.Wait(0.5f);
        notice.SetPanelInfo(showConfirmBtn: true, picture, "OK");
        game.Tap(Vector2.Zero);
        // Showing the button lifts the text from -15 to 70. A count of 1 means that only the
        // second tap confirmed.
        Assert.Equal((1, 70), (confirmed, text.AnchoredPosition.Y));
    }
}
