namespace Pirou.Content;

/// <summary>A wall of shelves with a TV for each story, which scrolls round without end.</summary>
internal sealed class TvMenuScene : IContent
{
    private const int Columns = StoryPlayer.StoryCount / 2;
    private const float ColumnWidth = 680;

    /// <summary>The lower TV stands further right than the upper, so that the numbers read in a zigzag.</summary>
    private const float Stagger = ColumnWidth / 2;

    /// <summary>Where the left edge of the column that the list opens on lies, from the middle of the screen.</summary>
    private const float OpeningEdge = -830;

    /// <summary>How far beyond the view a column is already shown.</summary>
    private const float ShownBeyond = ColumnWidth / 2;

    /// <summary>The columns whose rectangles can meet the view, widened on each side, at once: one more than fit in it.</summary>
    private static int MostTvsInView => 2 * ((int)((Canvas.Size.X + ShownBeyond * 2 + ColumnWidth * 2) / ColumnWidth) + 1);

    public void AddTo(Catalog catalog) => catalog.AddScene(GlobalDefine.MORVEX123_MENU_TV, Build, wayOut: GlobalDefine.MORVEX123_MENU_100);

    private static SceneObject[] Build()
    {
        var menu = new MenuTvManagerPirou123_New
        {
            normalFont = Assets.Font("numerals"),
            outlineFont = Assets.Font("numerals-outlined"),
            MostTvsInView = MostTvsInView,
        };
        var preloader = new LoadingTexture();
        preloader.Preload(Assets.Atlas("tv/menu"));
        return
        [
            Parts.MainCamera(),
            Parts.ConfiguredSounds("Pop"),
            Parts.SoundBank(Enumerable.Range(1, StoryPlayer.StoryCount).Select(Clips.SeriesVoice)),
            Parts.Music("Tv"),
            LoadingScreen.Build(preloader),
            Parts.Backdrop("Backdrops/tv-shelves"),
            Ui.NewCanvas("UICanvas", order: 0, TvList(menu).Hidden().As(out var list), BackButton()),
            new("MenuTvManager", menu, new VersionMenuTvManager { menu_100_Object = list }),
        ];
    }

    private static SceneObject TvList(MenuTvManagerPirou123_New menu)
    {
        // The list opens with a column's left edge on the content's anchor.
        var content = new UiRect(Columns * ColumnWidth, Canvas.Size.Y) { Anchor = new(0.5f + OpeningEdge / Canvas.Size.X, 0.5f) };
        var scroll = new ScrollView { Content = content };
        var tvs = new TvSets(menu, scroll);
        return new("Menu100",
            UiRect.Filling(),
            new UiImage { Color = Color.Clear },
            scroll,
            new EndlessScroll(),
            new ScrollOcclusion { Margin = ShownBeyond },
            new SnapToElementPirou123_New { scrollRect = scroll },
            new SceneObject("Content", content).With(Enumerable.Range(0, Columns).Select(column => Column(tvs, column))));
    }

    private static SceneObject Column(TvSets tvs, int column)
    {
        int upper = column * 2 + 1, lower = upper + 1;
        return new SceneObject($"Column{column}",
            new UiRect(ColumnWidth * 2, Canvas.Size.Y),
            Toy(upper).At(-ColumnWidth / 2, TvLayout.UpperShelf),
            Toy(lower).At(Stagger - ColumnWidth / 2, TvLayout.LowerShelf),
            tvs.Build(upper).At(0, TvLayout.UpperShelf),
            tvs.Build(lower).At(Stagger, TvLayout.LowerShelf)).At((column + 0.5f - Columns / 2) * ColumnWidth, 0).Hidden();
    }

    private static SceneObject Toy(int story) => Ui.Image("Toy", $"tv/menu/{TvLayout.Toys[story % TvLayout.Toys.Count]}");

    private static SceneObject BackButton() => Ui.IconButton("BackBtn", "back", Ui.TopLeft)
        .With(new SoundSource(Clips.Effect("Click-Previous")).As(out var click), new BtnBackMenu { audioSource = click });
}
