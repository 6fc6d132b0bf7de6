namespace Pirou.Bake;

/// <summary>The pictures of the TV menu, the TV screen and its waiting screen.</summary>
internal sealed class TvRecipes : IRecipes
{
    /// <summary>Coarser than other backdrops, since the waiting screen stays in memory beside whichever story plays.</summary>
    private const float CornerPixelsPerUnit = 0.5625f;

    public void AddTo(Bakery bakery)
    {
        AddMenu(bakery);
        AddScreen(bakery);
    }

    private static void AddMenu(Bakery bakery)
    {
        bakery.Backdrop("tv-shelves", TvRoomArt.ShelfWall);

        AtlasRecipe menu = bakery.Atlas("tv/menu").Add("plaque", TvSetArt.Plaque).Add("test-card", TvSetArt.TestCard);
        foreach (string kind in TvLayout.Kinds)
        {
            (Color color, Action<Pen, Color> top) = TvSetArt.Kind(kind);
            menu.Add($"{kind}-case", pen => TvSetArt.Case(pen, color)).Add($"{kind}-top", pen => top(pen, color));
        }

        foreach (string toy in TvLayout.Toys)
            menu.Add(toy, pen => TvRoomArt.Toy(pen, toy));
    }

    /// <summary>These stay in memory beside whichever story plays, so they are no finer than they must be.</summary>
    private static void AddScreen(Bakery bakery)
    {
        Vector2 corner = new Vector2(BackdropSize.Width, BackdropSize.Height) * CornerPixelsPerUnit;
        bakery.Picture("Backdrops/tv-corner", (int)corner.X, (int)corner.Y, TvRoomArt.SittingCorner, CornerPixelsPerUnit);
        bakery.Atlas("tv/big", TvLayout.BigScale * BackdropSize.PixelsPerUnit)
            .Add("case", pen => TvSetArt.Case(pen, TvLayout.BezelColor))
            .Add("top", pen => TvSetArt.Kind("aerial").Top(pen, TvLayout.BezelColor))
            .Add("teddy", pen => TvRoomArt.Toy(pen, "teddy"));
        bakery.Atlas("tv/screen", BackdropSize.PixelsPerUnit)
            .Add("test-card", TvSetArt.TestCard)
            .Add("cloud", NumberCloud)
            .Add("groove", Groove)
            .Add("ring", pen => pen.Stroke(Circle(0, 0, 168), Palette.Orange.Outline(), 34).Stroke(Circle(0, 0, 168), Palette.Yellow, 27))
            .Add("corner", BezelCorner)
            .Add("shade", pen => pen.Gradient(Box(0, 0, 64, 64, 0), Color.White, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)));
    }

    /// <summary>Behind the number of the story that is up next.</summary>
    private static void NumberCloud(Pen pen)
    {
        Shape cloud = Scenery.Puff(0, 0, 246, 166, 11);
        pen.Soft(cloud.Moved(4, 12), Palette.Ink.WithAlpha(0.15f), 8).Stroke(cloud, "#c3a4ef", 10).Gradient(cloud, Color.White, "#fff8e8");
    }

    /// <summary>The track of the countdown's ring.</summary>
    private static void Groove(Pen pen) => pen
        .Soft(Circle(3, 10, 194), Palette.Ink.WithAlpha(0.15f), 8)
        .Stroke(Circle(0, 0, 194), "#c3a4ef", 10)
        .Flat(Circle(0, 0, 194), Color.White)
        .Stroke(Circle(0, 0, 168), "#e9e1f8", 28);

    /// <summary>Rounds off the screen's top left corner, which is at the origin.</summary>
    private static void BezelCorner(Pen pen)
    {
        const float Radius = 70, Reach = TvLayout.Bezel + Radius;
        pen.Flat(Box(Reach / 2 - 2, Reach / 2 - 2, Reach + 4, Reach + 4, 0) - Circle(Reach, Reach, Radius), TvLayout.BezelColor);
    }
}
