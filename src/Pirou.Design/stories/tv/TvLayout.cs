namespace Pirou.Design;

/// <summary>The TVs and their rooms, in scene units with y up. A TV's origin lies between its feet.</summary>
public static class TvLayout
{
    public const float Width = 520;
    public const float Height = 312;

    /// <summary>How large a thumbnail is shown on a TV's screen.</summary>
    public const float ThumbnailScale = 0.72f;

    /// <summary>The tops of the menu's shelves.</summary>
    public const float UpperShelf = 56, LowerShelf = -410;

    /// <summary>How much larger the waiting screen's TV is than those of the menu.</summary>
    public const float BigScale = 2.15f;

    /// <summary>The width of the frame around a story on the TV screen.</summary>
    public const float Bezel = 16;

    public static readonly Vector2 ScreenCentre = new(-40, 166);
    public static readonly Vector2 BigTvPlace = new(-220, -320);
    public static readonly Color BezelColor = Palette.Purple;

    /// <summary>Each kind of TV is a case and something on top of it.</summary>
    public static readonly IReadOnlyList<string> Kinds = ["aerial", "frog", "cat", "chick", "robot", "bear", "whale", "rabbit"];

    /// <summary>What stands on the shelves between the TVs.</summary>
    public static readonly IReadOnlyList<string> Toys = ["plant", "teddy", "books", "cat", "lamp", "owl", "blocks", "rocket", "penguin"];
}
