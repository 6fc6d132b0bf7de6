/*
 * Registers a template that builds a modal gate with two hold buttons. Build makes the gate first,
 * because both buttons and the screen component refer to it. The screen then takes the hidden
 * panel that wraps the dialog, and the close button joins the dialog last, since its ClosePanel
 * needs the finished screen.
 */
using static Pirou.Content.Panels;

namespace Pirou.Content;

/// <summary>The hold-two-buttons gate, on a canvas of its own so that it can be spawned into any scene.</summary>
internal sealed class VerifyScreenTemplate : IContent
{
    private const int CanvasOrder = 100;

    public void AddTo(Catalog catalog) => catalog.AddTemplate(VerifyScreenPirou123_New.TemplatePath, Build);

    private static SceneObject Build()
    {
        // A mouse can hold only one button at a time, so a full circle stays full.
        var gate = new UIDialogVerifyPirou123_New
        {
            p_circle_1 = Circle(Palette.Green),
            P_circle_2 = Circle(Palette.Orange),
            p_audioVerify = new(Clips.Effect("Charge")),
            p_modeFillComplete = true,
        };
        var dialog = new SceneObject("Dialog",
            gate,
            gate.p_audioVerify,
            Card("title-gate"),
            Tray(Ui.Image("Hint", "parents/hold/hint")).At(0, 250),
            HoldButton(gate, 1, gate.p_circle_1).At(-330, -130),
            HoldButton(gate, 2, gate.P_circle_2).At(330, -130));
        // The menu controller is looked up while the template is being built, and stays null if no
        // MenuCtrl is found then.
        var screen = new VerifyScreenPirou123_New
        {
            p_menuController = Scenes.FindAll<MenuCtrl>().FirstOrDefault(),
            m_ParentGate = gate,
            m_gPanel = Modal("Panel", dialog.Scaled(GateLayout.CardScale)),
        };
        // Dividing by the card's scale cancels what the button inherits from the dialog, so it
        // keeps its normal size while its place still follows the card's corner.
        dialog.Add(CloseButton("CloseVerifyBtn").With(new ClosePanel { verifyScreen = screen }).Scaled(1 / GateLayout.CardScale));

        return Ui.NewCanvas("VerifyScreen", CanvasOrder, screen, Parts.ConfiguredSounds("Get-Item-1", "Game-Over-Dark", "Wrong"), screen.m_gPanel);
    }

    private static UiImage Circle(Color color) =>
        new(Assets.Sprite("parents/hold/ring")) { Color = color, Fill = new RadialFill(), FillAmount = 0, TakesPointer = false };

    /// <summary>
    /// The pale track shows the whole ring, and the circle, which starts at a fill of 0, lies over
    /// it. The gate holds the same circle object, so what it fills is what is seen here.
    /// </summary>
    private static SceneObject HoldButton(UIDialogVerifyPirou123_New gate, int index, UiImage circle) => new SceneObject("Hold",
        Ui.Image("Track", "parents/hold/ring", circle.Color.Lighter(0.7f)),
        new SceneObject("Circle", circle),
        SweetButton($"HoldBtn{index}", circle.Color, Ui.Image("Hand", "ui/hand/hand").At(-42, 52).Scaled(0.6f))
            .With(new ParentGate { p_dialogVerify = gate, p_index = index })).Scaled(1.25f);
}
