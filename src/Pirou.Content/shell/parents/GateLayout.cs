using static Pirou.Content.Panels;

namespace Pirou.Content;

/// <summary>The parental gate: a question in the tray, and two rows of answers to choose from.</summary>
internal static class GateLayout
{
    /// <summary>Small enough to be out of sight where the gate slides to, also on the tallest screen.</summary>
    public const float CardScale = 0.78f;

    private const int AnswersPerRow = 4;

    private static readonly Vector2 FirstAnswer = new(-465, 10), AnswerSpacing = new(310, -266);

    /// <summary>With eight answers, a child who taps at random mostly fails all three tries.</summary>
    private static readonly Color[] AnswerColors =
        [Palette.Red, Palette.Yellow, Palette.Green, Palette.Sky, Palette.Purple, Palette.Teal, Palette.Orange, Palette.Pink];

    public static SceneObject Build()
    {
        Font font = Assets.Font("sums");
        var gate = new UIDialogVerify { p_QuestionTM = new(font) { Size = 124, Color = Palette.Blue }, p_DialogPanel = new(), p_AnswerTMList = [] };
        var dialog = new SceneObject("Dialog",
            gate.p_DialogPanel,
            Card("title-gate"),
            Tray(new SceneObject("Question", gate.p_QuestionTM)).At(0, 250),
            CloseButton("CloseGateBtn", gate.OnClickClose).Scaled(1 / CardScale));

        foreach ((int index, Color color) in AnswerColors.Index())
        {
            (int row, int column) = int.DivRem(index, AnswersPerRow);
            var label = new TextRenderer(font) { Size = 96 };
            SceneObject answer = SweetButton($"Answer{index}", color, new SceneObject("Label", label).At(0, 4), () => gate.VerifyAnswer(index));
            dialog.Add(answer.Sounding("Pop").Scaled(0.92f).At(FirstAnswer + AnswerSpacing * new Vector2(column, row)));
            gate.p_AnswerTMList.Add(label);
            gate.p_AnswerBtnList.Add(answer.Need<Button>());
            gate.p_AnswerBtnImgList.Add(answer.All<UiImage>().First(image => image.Object.Name == "sweet"));
        }

        return Modal(nameof(ENumCollection.UIPanelName.ParentGate),
            gate,
            Parts.SoundBank("Get-Item-1", "Button-Game-Notification-Particle-Ping"),
            Robot("robot-blue", phase: 0.2f).At(-790, -40),
            Robot("robot-pink", phase: 0.7f).At(790, -90),
            dialog.Scaled(CardScale));
    }
}
