using Pirou.Desktop;
using static Pirou.Game.GlobalDefine;

namespace Pirou.Tests;

/// <summary>Every scene fills every screen from 4:3 to the widest, and keeps its buttons on it.</summary>
public class ScreenFitTests
{
    /// <summary>Apart enough to find any bar at a side, and on the very edges.</summary>
    private const int Samples = 48;

    private static readonly Dictionary<string, Action<HeadlessGame>> Scenes = new()
    {
        ["intro"] = game => OpenAndSettle(game, MORVEX123_NEW_INTRO),
        ["menu overview"] = game =>
        {
            game.Open(MORVEX123_MENU_100, 23);
            MenuChild.ZoomOut(game);
        },
        ["menu close-up"] = game =>
        {
            game.Open(MORVEX123_MENU_100, 23);
            MenuChild.ZoomIn(game);
        },
        ["touch"] = game => TouchChild.Open(game, 37),
        ["count"] = game =>
        {
            CountChild.Open(game, 47);
            game.WaitUntilOpen(MORVEX123_COUNT);
            game.Wait(1);
        },
        ["story"] = game => OpenStory(game, MORVEX123_STORYBOARD, 23),
        ["tv menu"] = game =>
        {
            OpenAndSettle(game, MORVEX123_MENU_TV);
            game.WaitUntil(() => LoadingTexture.Instance?.IsLoadingComplete != false);
        },
        ["tv screen"] = game => OpenStory(game, MORVEX123_SCREEN_TV, 64),
        ["tv waiting"] = game =>
        {
            OpenStory(game, MORVEX123_SCREEN_TV, 1);
            WaitingScreen waiting = game.Find<WaitingScreen>();
            game.WaitUntil(() => waiting.content is { IsShown: true });
            game.Wait(1);
        },
        ["tracing menu"] = game => OpenAndSettle(game, MORVEX123_MENU_TRACING),
        ["tracing"] = game => OpenAndSettle(game, MORVEX123_SCENE_TRACING),
        ["language panel"] = game =>
        {
            game.Open(MORVEX123_MENU_100, 23);
            ParentChild.OpenSettings(game);
            game.Wait(1);
        },
    };

    /// <summary>Each with its index in <see cref="GameSetup.Shapes"/>.</summary>
    public static MatrixTheoryData<string, int> ScenesOnShapes => new([.. Scenes.Keys], [0, 1, 2]);

    [Theory]
    [MemberData(nameof(ScenesOnShapes))]
    public void EverySceneCoversTheViewAndKeepsItsButtonsInIt(string scene, int shape)
    {
        using var game = new HeadlessGame(new() { Size = GameSetup.Shapes[shape] });
        Scenes[scene](game);
        game.Step(10);

        ExpectBackdropCovers(game);
        Rect[] buttons = [.. ShownButtons(game)];
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(Camera.View.Contains(button), $"a button at {button} is cut by the view {Camera.View}"));
        game.ExpectNoTrouble();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryStorysBackdropCoversTheView(int shape)
    {
        using var game = new HeadlessGame(new() { Size = GameSetup.Shapes[shape] }) { FrameTime = 1 / 15f };
        foreach (int number in Enumerable.Range(1, StoryTable.Count))
        {
            OpenStory(game, MORVEX123_STORYBOARD, number);
            ExpectBackdropCovers(game);
        }
    }

    /// <summary>A picture that is see-through at a side where its middle is not shows the camera's colour there, as a bar.</summary>
    [Fact]
    public void EveryBackdropIsAsOpaqueAtItsSidesAsInItsMiddle()
    {
        using var game = new HeadlessGame();
        Passerby[] passers = [Passerby.Clouds, Passerby.Comet, Passerby.Bubbles];
        string[] backdrops =
        [
            .. from file in Directory.EnumerateFiles(Path.Combine(HostException.NeedPackage(), "Backdrops"), "*.png")
               let name = Path.GetFileNameWithoutExtension(file)
               where passers.All(passer => passer.Name != name)
               select name,
        ];

        Assert.True(backdrops.Length > 40, $"only {backdrops.Length} backdrops");
        Assert.All(backdrops, name =>
        {
            Bitmap picture = Png.Decode(Assets.NeedData($"Backdrops/{name}").ReadBytes());
            int seeThrough = Enumerable.Range(0, picture.Height).Count(y =>
                Math.Min(Alpha(picture, 0, y), Alpha(picture, picture.Width - 1, y)) < Alpha(picture, picture.Width / 2, y));
            Assert.True(seeThrough == 0, $"{name} is see-through at a side in {seeThrough} rows");
        });
    }

    private static void OpenAndSettle(HeadlessGame game, string scene)
    {
        game.Open(scene);
        game.WaitUntilOpen(scene);
        game.Wait(1);
    }

    private static void OpenStory(HeadlessGame game, string scene, int number)
    {
        UserCache_Pirou123_New.SetCurrentNumberPlayed(number);
        MenuTvManagerPirou123_New.CurrentPlayingStbNumber = number;
        game.Open(scene);
        game.WaitUntil(() => game.Find<StoryPlayer>().m_MainStoryBoard != null && game.IsUncovered());
        game.Wait(1);
    }

    /// <summary>
    /// Each point of the view lies under a picture of the layer behind everything, an opaque picture, or the flat sky of a
    /// panel that fills the screen, as they are drawn.
    /// </summary>
    private static void ExpectBackdropCovers(HeadlessGame game)
    {
        Rect[] drawn =
        [
            .. from renderer in game.App.Scenes.FindAll<SpriteRenderer>()
               where renderer.SortingLayer == CTagLayerData.BG_SORTING_LAYER && renderer.Object.IsShown && renderer.Color.A >= 1
               select renderer.Sprite?.Bounds.Transformed(renderer.Object.ToScene) ?? default,
            .. from sheet in game.App.Scenes.FindAll<UiImage>()
               where sheet.Object.IsShown && sheet.Sprite == null && sheet.Color.A >= 1 && sheet.Get<UiRect>()?.Stretch == Vector2.One
               select sheet.Area.Transformed(sheet.Object.ToScene),
            .. OpaqueQuads(game.App.DrawList),
        ];

        Rect view = Camera.View;
        Vector2[] bare =
        [
            .. from i in Enumerable.Range(0, Samples + 1)
               from j in Enumerable.Range(0, Samples + 1)
               let point = view.Min + view.Size * new Vector2(i, j) / Samples
               where !drawn.Any(picture => picture.Contains(point))
               select point,
        ];

        game.Expect(bare.Length == 0, $"the backdrop to cover {view}, but {bare.Length} points are bare, the first at {bare.FirstOrDefault()}");
    }

    /// <summary>
    /// Where the faces of the shown buttons are drawn. One that is put away out of sight is not shown to the child,
    /// and one in a list that scrolls may pass the edges.
    /// </summary>
    private static IEnumerable<Rect> ShownButtons(HeadlessGame game) =>
        from button in game.App.Scenes.FindAll<Button>()
        where button.Object.IsShown && !Scrolls(button.Object)
        let faces = button.Object.All<UiImage>().Where(image => image.Object.IsShown && image.Sprite != null)
        from area in faces.Select(face => face.Area.Transformed(face.Object.ToScene)).Take(1)
        where area.Intersects(Camera.View)
        select area;

    private static bool Scrolls(SceneObject? node) => node != null && (node.Get<ScrollView>() != null || Scrolls(node.Parent));

    /// <summary>
    /// Pictures that are drawn without blending, such as a floor, in the scene's units. Flat colour is left out:
    /// it is the mist of a scene change.
    /// </summary>
    private static List<Rect> OpaqueQuads(DrawList list)
    {
        List<Rect> quads = [];
        foreach (Batch batch in list.Batches)
        {
            if (batch.State is not { Blend: Blend.Opaque, Texture: not 0 })
                continue;
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                ReadOnlySpan<Vertex> corners = list.Vertices.Slice(quad * 4, 4);
                Vector2 topLeft = Camera.ScreenToScene(new(corners[0].Position.X, Screen.Height - corners[0].Position.Y));
                Vector2 bottomRight = Camera.ScreenToScene(new(corners[2].Position.X, Screen.Height - corners[2].Position.Y));
                quads.Add(Rect.Between(Vector2.Min(topLeft, bottomRight), Vector2.Max(topLeft, bottomRight)));
            }
        }

        return quads;
    }

    private static byte Alpha(Bitmap picture, int x, int y) => (byte)(picture.Row(y)[x] >> 24);
}
