/*
 * Registers the tracing menu and builds its carousel of ten digits. Build creates the carousel
 * with its empty buttons, ties it to the scroll view, makes one figure per digit, and lets Item
 * wrap each figure and button into a place in the row. Places and digits differ: the row runs 1 to
 * 9 and then 0, while the figures array is in digit order, so (index + 1) % Count converts between
 * them. A tap goes from the item's button to the carousel.
 */
using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>The ten digits parading through the studio; the one in the middle opens when tapped.</summary>
internal sealed class TracingMenuScene : IContent
{
    private const int Count = 10;
    private const float Spacing = 455;
    private const float Floor = -300;
    private const float FigureScale = 0.95f;

    private static readonly Vector2 ItemSize = new(480, 700);

    public void AddTo(Catalog catalog) => catalog.AddScene(GlobalDefine.MORVEX123_MENU_TRACING, Build, wayOut: GlobalDefine.MORVEX123_MENU_100);

    private static SceneObject[] Build()
    {
        // These instances are shared, not copied: the buttons reappear in Item, and p_content and
        // p_center are placed in the scene below. Each must be put there exactly once.
        var carousel = new ScrollRectSnap_CSPirou123_New
        {
            p_content = new(),
            p_center = new("Centre"),
            p_ListItem = [.. Enumerable.Range(0, Count).Select(_ => new Button())],
            p_scaleOffset = 0.52f,
            p_SnapSpeed = 14,
            p_ScaleSpeed = 20,
            p_ValueZoomAlphaChoose = 0.1f,
            p_TimerZoomAlphaChoose = 0.15f,
        };
        // The scroll view needs the carousel's content and the carousel needs the scroll view, so
        // the second link is set after both exist.
        var scroll = new ScrollView { Content = carousel.p_content, Glide = 0.03f };
        carousel.p_myScrollRect = scroll;
        scroll.DragStarted += carousel.StartDrag;
        scroll.DragEnded += carousel.EndDrag;

        // Made in digit order, 0 to 9. The same figures go both to the row and to the menu
        // controller's numbers.
        SpineNumber[] figures = [.. Enumerable.Range(0, Count).Select(Figure)];
        var content = new SceneObject("Content", carousel.p_content)
            .With(Enumerable.Range(0, Count).Select(i => Item(carousel, i, figures[(i + 1) % Count])))
            .At(0, Floor);
        // Entries are evaluated from top to bottom. Controller declares click, which the previous
        // and next buttons use, so it has to stay above the canvas. Their casts to Action are
        // needed because C# can't add bare method groups.
        return
        [
            MainCamera(),
            Backdrop("Backdrops/mural"),
            ReadySkeleton("Studio", "tracing/mural", "Idle"),
            Music("Tracing"),
            SoundBank(TracingSounds.Slide, TracingSounds.Home),
            new("Controller", new MenuTracingControler { numbers = [.. figures] }, new SoundSource(Clips.Effect("Menu-Choose")).As(out var click)),
            Ui.NewCanvas("Canvas", order: 0,
                new SceneObject("Carousel", UiRect.Filling(), new UiImage { Color = Color.Clear }, scroll, carousel, carousel.p_center, content),
                Ui.IconButton("HomeBtn", "home", Ui.TopLeft, carousel.OnClickHome),
                Ui.IconButton("PreviousBtn", "previous", Ui.BottomLeft, (Action)carousel.BackAction + click.Play),
                Ui.IconButton("NextBtn", "next", Ui.BottomRight, (Action)carousel.NextAction + click.Play)),
        ];
    }

    /// <summary>
    /// The number is the digit's place in the row, not the digit: 1 gives (1 + 9) % 10 = 0, and 0
    /// gives 9. The figure whose digit equals p_idPrefabPlaying starts out waiting and the others
    /// idle.
    /// </summary>
    private static SpineNumber Figure(int digit)
    {
        // The foot offset is multiplied by the figure's scale too, so changing FigureScale keeps
        // the feet at the same height.
        SceneObject skeleton = ReadySkeleton("Figure", $"tracing/figure{digit}").At(0, TracingShapes.FigureFoot * FigureScale).Scaled(FigureScale);
        SpineNumber figure = skeleton.Add(new SpineNumber
        {
            number = (NUMBER_TYPE)((digit + Count - 1) % Count),
            skeAnim = skeleton.Need<SkeletonPlayer>(),
            voice = skeleton.Add(new SoundSource(Clips.SeriesVoice(digit))),
        });

        // The carousel tells the figures only of changes.
        if (digit == SceneTracingManager.p_idPrefabPlaying)
            figure.ChangeStateWait();
        else
            figure.ChangeStateIdle();
        return figure;
    }

    /// <summary>The carousel, the tap's bounce and the choice's zoom each scale an object of their own, so they never fight.</summary>
    private static SceneObject Item(ScrollRectSnap_CSPirou123_New carousel, int index, SpineNumber figure)
    {
        // Index 0 is digit 1 and index 9 is digit 0. The carousel's OnClickButton is given this
        // digit, whereas p_ListItem is looked up by index.
        int digit = (index + 1) % Count;
        var pop = new SoundSource(Clips.Effect("Menu-Choose"));
        var bounce = new SceneObject($"Item {digit}", new SceneObject("Zoom", figure.Object));
        carousel.p_ListItem[index].Clicked += () =>
        {
            // In this order a side item comes to the centre without opening.
            carousel.OnClickButton(digit);
            carousel.ChooseAlphabet(bounce);
            pop.Play();
        };
        // The pivot at the bottom centre keeps the feet on the floor while the carousel scales the
        // item. Places are 455 apart, so index 2, digit 3, stands at 910.
        return new SceneObject(bounce.Name,
            new UiRect(ItemSize.X, ItemSize.Y) { Pivot = new(0.5f, 0) },
            new UiImage { Color = Color.Clear },
            carousel.p_ListItem[index],
            pop,
            bounce).At(index * Spacing, 0).Scaled(0.3f);
    }
}
