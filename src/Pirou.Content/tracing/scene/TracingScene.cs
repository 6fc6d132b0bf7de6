using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>The easel in the studio, with one digit on it at a time.</summary>
internal sealed class TracingScene : IContent
{
    /// <summary>Long enough for the digit's name and the cheering after it.</summary>
    private const float ShowSeconds = 3.8f;

    public void AddTo(Catalog catalog) => catalog.AddScene(GlobalDefine.MORVEX123_SCENE_TRACING, Build, wayOut: GlobalDefine.MORVEX123_MENU_TRACING);

    private static SceneObject[] Build()
    {
        var manager = new SceneTracingManager
        {
            p_tracingPrefabs = [.. Enumerable.Range(0, 10).Select(digit => Assets.Template(DigitTemplates.PathOf(digit))).OfType<Template>()],
            autoNext = true,
            timeDelayNext = ShowSeconds,
        };

        // Changing the digit silences everything, so the click comes after it.
        Action Clicking(Action act) => act + manager.PlaySoundClick;
        return
        [
            MainCamera(),
            Backdrop("Backdrops/easel"),
            ReadySkeleton("Studio", "tracing/easel", "Idle", order: -1),
            Music("Tracing"),
            SoundBank(TracingSounds.Success, TracingSounds.Cheering, TracingSounds.Click),
            new("Manager", manager),
            Ui.NewCanvas("Canvas", order: 0,
                Ui.IconButton("HomeBtn", "home", Ui.TopLeft, manager.OnClickHome),
                Ui.IconButton("AgainBtn", "replay", Ui.TopRight, Clicking(manager.OnClickReset)),
                Ui.IconButton("PreviousBtn", "previous", Ui.Left, Clicking(manager.Back)),
                Ui.IconButton("NextBtn", "next", Ui.Right, Clicking(manager.Next))),
        ];
    }
}
