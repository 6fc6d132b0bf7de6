namespace Pirou.Design;

/// <summary>
/// The area, in scene units, that a picture behind everything has to cover on every screen from 4:3 to 2.4:1. A 4:3
/// screen sees 1536 units high and a wider one 1152, so a 2.4:1 one sees 2765 across; a wider screen shows the camera's
/// colour at its sides.
/// </summary>
public static class BackdropSize
{
    /// <summary>The width is rounded up to whole pixels.</summary>
    public const float Width = 2784, Height = 1536;

    /// <summary>A backdrop has fewer pixels than units, so its sprite is shown larger by the inverse of this.</summary>
    public const float PixelsPerUnit = 0.75f;
}
