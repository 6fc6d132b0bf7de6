/*
 * Asks a random sum or product and runs the caller's callback once the right label is picked.
 * ShowVerify activates the object, and enabling it resets the state, draws a question and plays
 * the entrance. The answer buttons then report to VerifyAnswer, which closes the gate, shakes it
 * and asks again, or slides it away after too many misses. Buttons are off while the panel moves,
 * and the tween callbacks turn them on again. The miss count, the recorded colours and the
 * position saved before a shake are shared by these steps.
 */
using System.Globalization;

namespace Pirou.Game;

/// <summary>The parental gate: a sum that an adult answers before anything outside the game is opened.</summary>
public sealed class UIDialogVerify : UIBase
{
    private const int m_MaxIncorrectChoices = 3;
    /// <summary>
    /// Both limits are excluded from the draws. The largest right answer is therefore 9 x 9 = 81,
    /// inside the 0 to 99 from which wrong answers come.
    /// </summary>
    private const int OperandLimit = 10, AnswerLimit = 100, MostDraws = 1000;
    private const float TintSeconds = 0.5f;
    private const float OffScreenY = -1200;

    public Color p_NotInteractableColor = "#d2d2d2";
    public TextRenderer? p_QuestionTM;

    /// <summary>Parallel to the buttons and their images.</summary>
    public List<TextRenderer?>? p_AnswerTMList;

    public List<Button> p_AnswerBtnList = [];
    public List<UiImage> p_AnswerBtnImgList = [];
    public UiRect? p_DialogPanel;
    public bool p_hideOnStart;
    public UIEnum.PANEL_NAME namePanel = UIEnum.PANEL_NAME.DIALOG_VERIFY;

    private readonly List<int> m_GeneratedValueList = [];
    /// <summary>
    /// Recorded once, at the first reset, before any button has been tinted; a later recording
    /// could take the grey for the usual colour.
    /// </summary>
    private List<Color>? m_DefaultAnswerBtnColorList;
    private int m_CurMathResult, m_NumOfIncorrectChoices, m_CorrectIndex;

    /// <summary>Set during a shake: one that is cut short would leave the panel standing aside for good.</summary>
    private float? xBeforeShake;

    public Action? OnSuccess { get; set; }
    public Action? OnShow { get; set; }
    public Action? OnClose { get; set; }

    public override UIEnum.PANEL_NAME Name => namePanel;

    public override SceneObject GetPanelObject() => Object;

    /// <summary>A gate that is open already keeps its question and takes the new callback.</summary>
    public void ShowVerify(Action? callBack)
    {
        Object.Active = true;
        OnShow?.Invoke();
        // Assigned rather than added, so a newer request replaces the callback of an earlier one.
        // The dialog is hidden before the callback runs.
        OnSuccess = () =>
        {
            CloseDialog();
            callBack?.Invoke();
        };
    }

    /// <summary>
    /// The choice is judged by the number written on the label, not by m_CorrectIndex, so label
    /// text must stay a plain invariant integer. The index must lie within the label list.
    /// </summary>
    public void VerifyAnswer(int answerIndex)
    {
        if (p_QuestionTM is null || p_AnswerTMList?[answerIndex] is not { } label)
            return;

        if (int.TryParse(label.Text, CultureInfo.InvariantCulture, out int answer) && answer == m_CurMathResult)
        {
            CloseDialog();
            OnSuccess?.Invoke();
            AudioManager.Instance.PlayNewSoundV1("Get-Item-1");
            return;
        }

        // Off after the last wrong answer too, or a further guess during the slide could pass the gate.
        EnableAnswerBtns(false);
        // The count goes up before it is compared: misses one and two shake the panel, and the
        // third sends it away.
        if (++m_NumOfIncorrectChoices == m_MaxIncorrectChoices)
            Disappear();
        else
            ShakeAndAskAgain();
    }

    public void OnClickClose()
    {
        AudioManager.Instance.PlayNewSoundV1("Button-Game-Notification-Particle-Ping");
        CloseDialog();
    }

    public void CloseDialog()
    {
        OnClose?.Invoke();
        Object.Active = false;
    }

    public void Appear()
    {
        if (p_DialogPanel is null)
            return;
        EnableAnswerBtns(false);
        p_DialogPanel.Object.PunchPosition(new(0, -500, 0), seconds: 1.5f, vibrato: 2, elasticity: 1).Then(() => EnableAnswerBtns(true));
    }

    public void Disappear() => p_DialogPanel?.Object.TweenLocalY(OffScreenY, seconds: 0.5f).Eased(Ease.InOutFlash).Then(() =>
    {
        // Resetting brings the panel back from its place below the screen and clears the misses,
        // so the next opening starts afresh.
        ResetValue();
        Object.Active = false;
    });

    public void ResetValue()
    {
        m_NumOfIncorrectChoices = 0;
        // An interrupted shake leaves X somewhere between, so the saved value is put back if there
        // is one; otherwise X stays as it is. Y returns to 0 after a slide or a cut entrance.
        if (p_DialogPanel?.Object is { } panel)
            panel.LocalPosition = panel.LocalPosition with { X = xBeforeShake ?? panel.LocalPosition.X, Y = 0 };
        xBeforeShake = null;
        m_GeneratedValueList.Clear();
        m_DefaultAnswerBtnColorList ??= p_AnswerBtnImgList.ConvertAll(image => image.Color);
        Tweens.KillAll();
    }

    public void GenerateQuestion()
    {
        if (p_QuestionTM is null || p_AnswerTMList is not { Count: > 0 } labels)
            return;

        bool isSum = Rng.Value() > 0.5f;
        int a = Rng.Range(0, OperandLimit), b = Rng.Range(0, OperandLimit);
        m_CurMathResult = isSum ? a + b : a * b;
        // The right answer goes into the list first, so that no wrong label can repeat it.
        m_GeneratedValueList.Clear();
        m_GeneratedValueList.Add(m_CurMathResult);
        p_QuestionTM.Text = string.Format(CultureInfo.InvariantCulture, isSum ? "{0} + {1} = ?" : "{0} x {1} = ?", a, b);

        m_CorrectIndex = Rng.Range(0, labels.Count);
        if (labels[m_CorrectIndex] is not { } correct)
            return;
        correct.Text = m_CurMathResult.ToString(CultureInfo.InvariantCulture);
        foreach (TextRenderer label in labels.OfType<TextRenderer>().Where(label => label != correct))
            ShowWrongAnswer(label);
    }

    /// <summary>
    /// Clicks are blocked or allowed at once, while the tint takes half a second to follow. Images
    /// and colours are paired by position, and none is tinted until the colours have been recorded.
    /// </summary>
    public void EnableAnswerBtns(bool enable)
    {
        foreach (Button button in p_AnswerBtnList)
            button.Interactable = enable;
        foreach ((UiImage image, Color usual) in p_AnswerBtnImgList.Zip(m_DefaultAnswerBtnColorList ?? []))
            image.TweenColor(enable ? usual : p_NotInteractableColor, TintSeconds);
    }

    protected override void OnEnable()
    {
        // The reset must come first: it records the untinted colours and kills running tweens,
        // which would include those that Appear starts.
        ResetValue();
        GenerateQuestion();
        Appear();
    }

    protected override void OnStart()
    {
        if (p_hideOnStart)
            Object.Active = false;
    }

    private void ShakeAndAskAgain()
    {
        if (p_DialogPanel?.Object is not { } panel)
            return;
        xBeforeShake = panel.LocalPosition.X;
        panel.PunchPosition(new(-75, 0, 0), seconds: 0.75f, vibrato: 12, elasticity: 1).Then(() =>
        {
            xBeforeShake = null;
            EnableAnswerBtns(true);
            GenerateQuestion();
        });
    }

    private void ShowWrongAnswer(TextRenderer label)
    {
        // Draws again on a repeat. The cap ends the loop even if all 100 values are taken, in
        // which case the label keeps its old text.
        for (int draws = 0; draws < MostDraws; draws++)
        {
            int value = Rng.Range(0, AnswerLimit);
            if (m_GeneratedValueList.Contains(value))
                continue;
            m_GeneratedValueList.Add(value);
            label.Text = value.ToString(CultureInfo.InvariantCulture);
            return;
        }
    }
}
