/*
 * Visits the settings, the gate behind YoutubeBtn with a wrong answer, and the hold gate, in one
 * game on the menu of 100. The steps build on the panel left open before them, until CloseAnyPanel
 * clears the way for the hold gate.
 */
namespace Pirou.Playtest;

internal sealed class ParentsShots : IShotScript
{
    public string Name => "parents";

    public void Shoot(Studio studio)
    {
        using var game = new HeadlessGame(studio.Setup);
        game.Open(GlobalDefine.MORVEX123_MENU_100);
        ParentChild.OpenSettings(game);
        studio.Snap("language");
        game.Tap("PortugueseBtn");
        game.Tap("InfoBtn");
        game.Wait(1);
        studio.Snap("build-label");

        game.Tap("YoutubeBtn");
        game.Wait(2.2f);
        studio.Snap("gate");
        ParentChild.AnswerGate(game, correctly: false);
        game.Wait(0.5f);
        studio.Snap("wrong-answer");

        ParentChild.CloseAnyPanel(game);
        MenuChild.WaitForRest(game);
        VerifyScreenPirou123_New.Instance()?.ShowVerify(null, null);
        game.Step();
        // The finger is not lifted again, so the picture shows the gate 2.6 seconds into the hold.
        game.Press(game.Find("HoldBtn1").Position.XY);
        game.Wait(2.6f);
        studio.Snap("hold-gate");
    }
}
