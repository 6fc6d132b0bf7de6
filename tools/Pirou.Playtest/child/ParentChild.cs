using System.Globalization;

namespace Pirou.Playtest;

/// <summary>A parent at the menu's settings.</summary>
public static class ParentChild
{
    private const float PanelArrives = 0.6f;

    public static bool IsGateOpen(this HeadlessGame game) => IsShown<UIDialogVerify>(game);

    public static bool IsLanguagePanelOpen(this HeadlessGame game) => IsShown<LanguagePanel>(game);

    public static void OpenSettings(HeadlessGame game)
    {
        CloseAnyPanel(game);
        MenuChild.ZoomOut(game);
        game.Tap("SettingsBtn");
        game.Expect(game.IsLanguagePanelOpen(), "Settings to open the language panel");
        game.Wait(PanelArrives);
    }

    /// <summary>Settings, a flag, close. Ends in the menu at rest, which has reloaded if the language is new.</summary>
    public static void ChooseLanguage(HeadlessGame game, string language)
    {
        OpenSettings(game);
        game.Tap($"{language}Btn");
        CloseAnyPanel(game);
        MenuChild.WaitForRest(game);
    }

    /// <summary>Closes the gate and the language panel if they are open, and waits out any reload that follows.</summary>
    public static void CloseAnyPanel(HeadlessGame game)
    {
        game.WaitUntil(() => !game.IsGateOpen() || IsAsking(game));
        if (game.IsGateOpen())
            game.Tap("CloseGateBtn");
        if (!game.IsLanguagePanelOpen())
            return;

        game.Wait(PanelArrives);
        game.Tap("CloseLanguageBtn");
        game.Step();
        game.WaitUntil(game.IsUncovered);
    }

    /// <summary>Waits for the gate's question, works it out from the screen, and taps the right answer or a wrong one.</summary>
    public static void AnswerGate(HeadlessGame game, bool correctly = true)
    {
        game.WaitUntil(() => game.IsGateOpen() && IsAsking(game), atMost: 5, "the gate to ask");
        game.Tap(AnswerButton(game, correctly));
    }

    public static SceneObject AnswerButton(HeadlessGame game, bool correct)
    {
        UIDialogVerify gate = game.Find<UIDialogVerify>();
        if (gate.p_QuestionTM?.Text.Split(' ') is not [string first, string sign and ("+" or "x"), string second, "=", "?"])
            throw game.Failure("the gate shows no sum");

        int result = sign == "+" ? Number(first) + Number(second) : Number(first) * Number(second);
        bool ShowsResult(SceneObject button) => Number(button.All<TextRenderer>().Single().Text) == result;
        return gate.p_AnswerBtnList.Select(button => button.Object).First(button => ShowsResult(button) == correct);
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static bool IsAsking(HeadlessGame game) => game.Find<UIDialogVerify>().p_AnswerBtnList[0].Interactable;

    private static bool IsShown<T>(HeadlessGame game)
        where T : Component => game.App.Scenes.FindAll<T>().Any(panel => panel.Object.IsShown);
}
