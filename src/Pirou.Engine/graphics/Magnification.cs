using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>
/// How many pixels of the screen one pixel of a picture spans, in the less shrunken direction, so that a squashed picture
/// stays sharp. For a quad it is the root of a ratio of squares, and its two divisions and root were the slowest part of
/// drawing one; but most quads lie well within the magnifications of the mapping kept, which products alone can tell.
/// The value itself is worked out only when a comparison lies too near to tell that way, or a caller asks for it.
/// </summary>
internal readonly struct Magnification
{
    /// <summary>Far more than the rounding of either way, so that a comparison told by products agrees with the value's.</summary>
    private const float Margin = 1e-5f;

    // Known outright, or from the squares of a quad's sides on the screen and in its picture.
    private readonly float known, zoom, across, pixelsAcross, down, pixelsDown;
    private readonly bool isKnown;

    /// <summary>
    /// The value's square times the product of the pictures' squares, and that product, worked out once for all the
    /// comparisons of a quad; with whether they can tell one. A picture with no pixels, or a side that is not a number,
    /// leaves it to the value; so does a zoom that is not positive, whose square hides its sign.
    /// </summary>
    private readonly float squared, scale;
    private readonly bool bySquares;

    private Magnification(float known) => (this.known, isKnown) = (known, true);

    private Magnification(float zoom, float across, float pixelsAcross, float down, float pixelsDown)
    {
        (this.zoom, this.across, this.pixelsAcross, this.down, this.pixelsDown) = (zoom, across, pixelsAcross, down, pixelsDown);
        (squared, scale) = (MathF.Max(across * pixelsDown, down * pixelsAcross) * (zoom * zoom), pixelsAcross * pixelsDown);
        bySquares = zoom > 0 && scale > 0 && float.IsFinite(squared);
    }

    public float Value => isKnown ? known : zoom * MathF.Sqrt(MathF.Max(across / pixelsAcross, down / pixelsDown));

    public static Magnification Of(float value) => new(value);

    /// <param name="across">A side of the quad on the screen, which shows <paramref name="pixelsAcross"/> of its picture.</param>
    public static Magnification Of(float zoom, Vector2 across, float pixelsAcross, Vector2 down, float pixelsDown) =>
        new(zoom, across.LengthSquared(), pixelsAcross * pixelsAcross, down.LengthSquared(), pixelsDown * pixelsDown);

    /// <summary>Whether <c>from &lt;= Value &lt; below</c>, to the bit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsWithin(float from, float below)
    {
        if (bySquares)
        {
            // The value is never below 0, and a bound's square loses its sign.
            bool surelyAbove = from <= 0 || squared >= from * from * scale * (1 + Margin);
            if (surelyAbove && below > 0 && squared < below * below * scale * (1 - Margin))
                return true;
        }

        float value = Value;
        return value >= from && value < below;
    }

    /// <summary>Whether <c>Value &lt; bound</c>, to the bit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsBelow(float bound)
    {
        if (bound > 0 && bySquares && squared >= bound * bound * scale * (1 + Margin))
            return false;
        return Value < bound;
    }
}
