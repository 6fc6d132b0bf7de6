/*
 * Builds the picker's canvas and, on the way, hands the board the parts it works with: button
 * images, story templates, the index text and the two panels. A click on a numbered button starts
 * that story through InitStb, and the notice's button calls ClickOk.
 */
namespace Pirou.Content;

/// <summary>A grid of all the stories, behind a notice, for checking them one by one. Both are hidden from the child.</summary>
internal static class StoryPicker
{
    private const int Columns = 10;
    private const float Pitch = 104;

    public static SceneObject Build(StoryBoard board)
    {
        // Buttons, images and templates all come from this one array, so they share an order:
        // story n is at index n - 1 in each.
        int[] stories = [.. Enumerable.Range(1, StoryPlayer.StoryCount)];
        SceneObject[] buttons = Array.ConvertAll(stories, story => StoryButton(board, story));
        board.m_arrBtn = Array.ConvertAll(buttons, button => button.Need<UiImage>());
        board.m_PrefabsStoryBoard = Array.ConvertAll(stories, story => Assets.Template(StoryPlayer.TemplatePath(story)));
        board.p_STB_IndexText = Numeral("", size: 160, Palette.Yellow);
        board.PanelNumber = new SceneObject("PanelNumber", [new SceneObject("Index", board.p_STB_IndexText).At(-760, 0), .. buttons]).Hidden();
        board.PanelNotice = new SceneObject("PanelNotice",
            UiRect.Filling(),
            new UiImage { Color = Palette.Ink.WithAlpha(0.5f) },
            Ui.IconButton("OkBtn", "check", Ui.Middle, board.ClickOk)).Hidden();
        return Ui.NewCanvas("Picker", order: 1, board.PanelNumber, board.PanelNotice);
    }

    /// <summary>
    /// Counts cells from the top left and centres the grid on the canvas. Story 25 gives row 2,
    /// column 4, so it stands at (4 - 4.5) * 104 = -52 and (4.5 - 2) * 104 = 260. Rows use the same
    /// middle as columns, which centres them only when there are ten.
    /// </summary>
    private static SceneObject StoryButton(StoryBoard board, int story)
    {
        (int row, int column) = Math.DivRem(story - 1, Columns);
        const float Middle = (Columns - 1) / 2f;
        return new SceneObject($"Pick{story}",
            new UiRect(Pitch, Pitch),
            new UiImage(Assets.Sprite("ui/buttons/blank/face")),
            new Button(() => board.InitStb(story)),
            Numeral($"{story}", size: 38, Palette.OfNumber(story))).At((column - Middle) * Pitch, (Middle - row) * Pitch);
    }

    private static TextRenderer Numeral(string text, float size, Color color) => new(Assets.Font("numerals"), text) { Size = size, Color = color };
}
