namespace Pirou.Design;

/// <summary>Sizes that the menu's art and its scenes share, in the units of <see cref="MenuTrack"/>.</summary>
public static class MenuMeasures
{
    /// <summary>The menu's scale in the close-up, and so the pixels that its art needs to a unit.</summary>
    public const float CloseUpScale = 2;

    /// <summary>To a unit of the scene.</summary>
    public const float HallPixelsPerUnit = 0.75f;

    /// <summary>The far wall's picture stops where the floor always covers it, so its middle is this far above the screen's.</summary>
    public const float HallY = 128;

    /// <summary>Where the wall meets the floor.</summary>
    public const float FloorY = -74;

    public const float FloorDepth = 560;

    /// <summary>The middle of the machine's screen.</summary>
    public const float ScreenY = 266;

    /// <summary>The share of a story thumbnail's pixels that fills the screen.</summary>
    public const float ThumbnailScale = 0.46f;

    /// <summary>The size of that screen.</summary>
    public static readonly Vector2 Glass = new Vector2(ThumbnailSize.Width, ThumbnailSize.Height) * ThumbnailScale;
}
