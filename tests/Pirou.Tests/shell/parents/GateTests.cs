/*
 * Tests the two gates that stand between a child and what is meant for parents: one asks a sum,
 * the other wants two buttons held down together. Each test opens the menu through InMenu and
 * brings up a gate by a settings link, the controller or the gate itself. ParentChild taps the
 * answers or the test places fingers itself, and the checks look at what was opened, called back
 * or left out of place.
 */
namespace Pirou.Tests;

public class GateTests
{
    [Fact]
    public void ALinkOpensOnlyAfterACorrectAnswer()
    {
        using HeadlessGame game = InMenu();
        ParentChild.OpenSettings(game);
        game.Tap("YoutubeBtn");
        // Tapped before the gate has finished arriving, so even the right answer must neither
        // close it nor open the link.
        game.Tap(ParentChild.AnswerButton(game, correct: true));
        Assert.True(game.IsGateOpen(), "The buttons are off while the gate arrives.");
        game.Wait(1.6f);
        game.Tap("CloseGateBtn");
        Assert.Empty(game.OpenedAddresses);

        // Two wrong answers leave the gate open and the third may still pass. The closed visit to
        // YouTube above adds nothing, so the opened addresses are just these two, in this order.
        foreach (string link in new[] { "FacebookBtn", "YoutubeBtn" })
        {
            game.Tap(link);
            ParentChild.AnswerGate(game, correctly: false);
            ParentChild.AnswerGate(game, correctly: false);
            ParentChild.AnswerGate(game);
            Assert.False(game.IsGateOpen());
        }

        Assert.Equal([new(Addresses.Facebook), new(Addresses.Youtube)], game.OpenedAddresses);
        game.ExpectNoTrouble();
    }

    [Fact]
    public void ThereIsNoFourthGuess()
    {
        using HeadlessGame game = InMenu();
        bool passed = false;
        UIController_Pirou123_New.Instance?.ShowDialogVerify(() => passed = true);
        for (int i = 0; i < 3; i++)
            ParentChild.AnswerGate(game, correctly: false);
        // Three misses have closed the gate, so the right answer now comes too late to run the
        // callback.
        game.Tap(ParentChild.AnswerButton(game, correct: true));
        game.Wait(0.5f);
        Assert.False(passed || game.IsGateOpen());
    }

    [Fact]
    public void AGateReopenedDuringAShakeStandsInTheMiddle()
    {
        using HeadlessGame game = InMenu();
        UIDialogVerify gate = game.Find<UIDialogVerify>();
        gate.ShowVerify(null);
        ParentChild.AnswerGate(game, correctly: false);
        // Waits until the shake has carried the panel more than 20 units to the left, so that the
        // gate closes in mid-shake. If that movement or offset outlived the closing, the reopened
        // panel would not end at zero.
        game.WaitUntil(() => gate.p_DialogPanel?.Object.LocalPosition.X < -20, atMost: 0.5f);
        gate.CloseDialog();
        gate.ShowVerify(null);
        game.Wait(2);
        Assert.Equal(Vector3.Zero, gate.p_DialogPanel?.Object.LocalPosition);
    }

    [Fact]
    public void EveryQuestionHasOneRightAnswerAmongDifferentOnes()
    {
        using HeadlessGame game = InMenu();
        UIDialogVerify gate = game.Find<UIDialogVerify>();
        // Questions vary from call to call, so many are drawn to meet the different sums and
        // answers.
        for (int i = 0; i < 200; i++)
        {
            gate.GenerateQuestion();
            // Both numbers have a single digit: "3 + 4 = ?" fits, "12 + 3 = ?" does not.
            Assert.Matches(@"^\d [+x] \d = \?$", gate.p_QuestionTM?.Text);
            Assert.Distinct(gate.p_AnswerTMList?.Select(label => label?.Text) ?? []);
            Assert.NotNull(ParentChild.AnswerButton(game, correct: true));
        }
    }

    [Fact]
    public void OpeningTheGateWhileTheMenusButtonsSlideInLeavesNothingStuck()
    {
        using HeadlessGame game = InMenu();
        MenuCtrl menu = game.Find<MenuCtrl>();
        game.WaitUntil(() => menu.Menu_State == MenuCtrl.MenuState._ZOOMIN_);
        // A few frames into the zoom, the buttons are still on their way.
        game.Step(5);
        // Lasting 9 seconds, it cannot end by itself here, so its stopping shows that opening the
        // gate ends tweens that are running. The menu's buttons must still reach their places and
        // take touches.
        Tween ordinary = new SceneObject("Other").Spawn().TweenLocalY(1, seconds: 9);
        UIController_Pirou123_New.Instance?.ShowDialogVerify(null);
        Assert.False(ordinary.IsRunning);

        ParentChild.CloseAnyPanel(game);
        Assert.All(Scenes.FindAll<MenuBtn>(), button => Assert.Equal((true, 0), (button.m_isCantouch, button.Object.LocalPosition.Y)));
        MenuChild.ZoomOut(game);
    }

    [Fact]
    public void TheHoldGatePassesWhenBothCirclesAreFullAndForgetsFingersWhenClosed()
    {
        using HeadlessGame game = InMenu();
        MenuChild.WaitForRest(game);
        (int passes, int closes) = (0, 0);
        VerifyScreenPirou123_New screen = Assert.IsType<VerifyScreenPirou123_New>(VerifyScreenPirou123_New.Instance());
        screen.ShowVerify(() => passes++, _ => closes++);
        game.Step();
        (Vector2 left, Vector2 right) = (game.Find("HoldBtn1").Position.XY, game.Find("HoldBtn2").Position.XY);

        // The left finger stays down while a second one closes the gate, and lifts only
        // afterwards. The reopened gate must not count it as held, so the first circle is still
        // empty after a second.
        game.Press(left);
        game.Wait(1);
        game.Tap(game.Find("CloseVerifyBtn"), finger: 1);
        game.Release(left);
        screen.ShowVerify(() => passes++, _ => closes++);
        game.Wait(1);
        Assert.Equal((1, 0), (closes, screen.m_ParentGate.p_circle_1.FillAmount));

        // One button held alone for 3.5 seconds must not pass.
        game.Drag(left, left, seconds: 3.5f);
        game.Press(left);
        game.Press(right, finger: 1);
        // With both held, 3.9 seconds is too short and 4.9 is enough, so the circles fill
        // somewhere between.
        game.Wait(3.9f);
        Assert.Equal(0, passes);
        game.Wait(1);
        Assert.Equal((1, false, false), (passes, screen.m_gPanel.Active, Input.MultiTouch));
        Assert.True(screen.p_menuController?.IsCanTouch);
        game.ExpectNoTrouble();
    }

    /// <summary>
    /// The caller owns the game and must dispose it.
    /// </summary>
    private static HeadlessGame InMenu()
    {
        var game = new HeadlessGame();
        game.Open(GlobalDefine.MORVEX123_MENU_100);
        return game;
    }
}
