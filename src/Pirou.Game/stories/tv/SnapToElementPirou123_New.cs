/*
 * Moves the scroll content on waking to the column worked out from the stored start number, then
 * has the endless scroll and the occlusion arrange themselves.
 */
namespace Pirou.Game;

/// <summary>Opens the list of TVs, two to a column, near the story that was played last.</summary>
public sealed class SnapToElementPirou123_New : Component
{
    private static readonly PerApp<int> startNumber = new(() => 1);

    public required ScrollView scrollRect;

    public static int StartNumberDefault
    {
        get => startNumber.Value;
        set => startNumber.Value = value;
    }

    protected override void OnWake()
    {
        UiRect content = scrollRect.Content;
        int columns = content.Object.Children.Count;
        // Numbers 3 and 4 both give column 1; number 1 gives 0.5, rounds to 0 and ends at -1,
        // which the check below turns into 0.
        int column = (int)MathF.Round(StartNumberDefault * 0.5f, MidpointRounding.ToEven) - 1;
        if (column < 0 || column > columns - 1)
            column = 0;
        content.AnchoredPosition = content.AnchoredPosition with { X = content.SizeDelta.X / columns * (columns / 2 - column) };

        scrollRect.Need<EndlessScroll>().Arrange();
        scrollRect.Need<ScrollOcclusion>().Arrange();
    }
}
