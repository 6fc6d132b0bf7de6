namespace Pirou.Engine;

public enum TextureFilter
{
    Smooth,

    /// <summary>Honoured only at whole-number zoom; at any other it would shimmer.</summary>
    Point,
}
