namespace Pirou.Content;

/// <summary>
/// Lets out the ten little viruses that a tapped virus of ten is made of, lined up in two fives on open ground beside it, and
/// takes them back in: they never land on a virus still to be tapped, nor below the number's feet, nor off the screen.
/// </summary>
/// <param name="picture">A little virus, drawn at the scale of the virus.</param>
internal sealed class TenBurst(string picture) : Component
{
    private const int Ten = 10;

    /// <summary>The shapes in which the little ones line up, by preference, and how large they are.</summary>
    private static readonly (Vector2 Shape, float Size)[] Grids = [(new(5, 2), 1), (new(2, 5), 1), (new(5, 2), 0.75f), (new(2, 5), 0.75f)];

    /// <summary>What is kept free between two little ones, as a share of their size.</summary>
    private const float Gap = 0.12f;

    /// <summary>The virus that lets them out, which they leave in view.</summary>
    private const float VirusSize = 150;

    private const float Out = 0.45f, Back = 0.72f, Home = 0.26f, Grow = 0.3f;
    private const float ScreenMargin = 24;

    private readonly List<SceneObject> little = [];
    private Rect landing;
    private float shrink = 1;

    /// <summary>Where the little ones land, while they are out.</summary>
    public IEnumerable<Rect> Bounds => little.Count > 0 ? [landing] : [];

    protected override void OnStart() => Run(Burst());

    private Routine Burst()
    {
        Vector2 from = Object.PointToScene(new(0, TouchStage.VirusLift)), scale = Object.Scale;
        Rect screen = OpenGround.Frame(ScreenMargin);
        Rect[] frames = [Rect.Between(new(screen.X, MathF.Max(screen.Y, TouchStage.Floor)), screen.Max), screen];
        List<Rect> taken = OpenGround.Taken();
        taken.Add(Rect.Around(from, new Vector2(VirusSize) * scale));

        // Two rows of five, or two columns where there is no room for rows, smaller where there is room for neither, and on the
        // stage before the number's feet only when there is no room above them; clear of the viruses already counted where they can.
        Vector2 oneSize = Assets.Sprite(picture).Bounds.Size * scale;
        (Vector2 middle, (Vector2 Shape, float Size) grid) = (from, Grids[0]);
        var tries = frames.SelectMany(frame => Grids.SelectMany(grid => OpenGround.ByPreference(taken).Select(keep => (frame, grid, keep))));
        foreach ((Rect frame, (Vector2 Shape, float Size) each, List<Rect> keep) in tries)
        {
            if (OpenGround.Near(from, GridSize(each), frame, keep) is { } spot)
            {
                (middle, grid) = (spot, each);
                break;
            }
        }

        shrink = grid.Size;
        landing = Rect.Around(middle, GridSize(grid));
        Vector2[] places = [.. Enumerable.Range(0, Ten).Select(i => middle + Offset(i, grid.Shape) * oneSize * grid.Size * (1 + Gap))];
        // They stand still on the stage while the number sways, so they go on the scene rather than on the virus.
        for (int i = 0; i < Ten; i++)
            little.Add(new SceneObject("Little", new SpriteRenderer(Assets.Sprite(picture)) { SortingOrder = TouchOrder.Virus }).Spawn());

        for (float time = 0; time < Back + Home; time += Clock.Delta)
        {
            float share = time < Back ? Ease.OutCubic.At(MathF.Min(time / Out, 1)) : 1 - Ease.InCubic.At((time - Back) / Home);
            float grown = time < Back ? Ease.OutBack.At(MathF.Min(time / Grow, 1)) : 1 - (time - Back) / Home;
            Vector2 home = Object.PointToScene(new(0, TouchStage.VirusLift));
            foreach ((int i, SceneObject each) in little.Index())
            {
                each.Position = Vector2.Lerp(home, places[i], share).WithZ(Object.Position.Z);
                each.LocalScale = (scale * MathF.Max(grown, 0) * shrink).WithZ(1);
            }
            yield return Wait.Frame;
        }

        TakeBack();

        Vector2 GridSize((Vector2 Shape, float Size) each) => oneSize * each.Size * (each.Shape * (1 + Gap) - new Vector2(Gap));
    }

    /// <summary>From the middle of the grid, in steps, row by row from the top left.</summary>
    private static Vector2 Offset(int index, Vector2 shape)
    {
        int columns = (int)shape.X;
        return new(index % columns - (columns - 1) / 2f, (shape.Y - 1) / 2f - index / columns);
    }

    /// <summary>The routine ends when the virus is hidden, as at the end of the game.</summary>
    protected override void OnDisable() => TakeBack();

    private void TakeBack()
    {
        foreach (SceneObject each in little)
            each.Destroy();
        little.Clear();
    }
}
