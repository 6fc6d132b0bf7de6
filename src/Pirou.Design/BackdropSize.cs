namespace Pirou.Design;

/// <summary>The area, in scene units, that a picture behind everything has to cover on every screen from 4:3 to 21:9.</summary>
public static class BackdropSize
{
    public const float Width = 2688, Height = 1536;

    /// <summary>A backdrop has fewer pixels than units, so its sprite is shown larger by the inverse of this.</summary>
    public const float PixelsPerUnit = 0.75f;
}
