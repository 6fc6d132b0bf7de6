/*
 * Compares numbers, vectors and colours within a tolerance, and tests integers and texture sizes
 * for divisibility. The vector and colour tests apply IsEqualFloat to each channel, so the
 * tolerance is per channel and not a distance.
 */
namespace Pirou.Game;

// Every tolerance includes its bounds.
public static partial class Utilities
{
    /// <summary>
    /// With a = 1 and epsilon = 0.5, b may run from 0.5 to 1.5. A NaN on either side, or a negative
    /// epsilon, gives false.
    /// </summary>
    public static bool IsEqualFloat(float a, float b, float epsilon) => a - epsilon <= b && b <= a + epsilon;

    public static bool IsEqualDouble(double a, double b, double epsilon) => a - epsilon <= b && b <= a + epsilon;

    /// <summary>
    /// The lead must be at least epsilon: with 0.5, 1.5 is greater than 1 but 1.25 is not.
    /// </summary>
    public static bool IsGreaterFloat(float a, float b, float epsilon) => a - epsilon >= b;

    public static bool IsLesserFloat(float a, float b, float epsilon) => a + epsilon <= b;

    public static bool IsEqualVector2(Vector2 a, Vector2 b, float epsilon) => IsEqualFloat(a.X, b.X, epsilon) && IsEqualFloat(a.Y, b.Y, epsilon);

    public static bool IsEqualVector3(Vector3 a, Vector3 b, float epsilon) => IsEqualVector2(a.XY, b.XY, epsilon) && IsEqualFloat(a.Z, b.Z, epsilon);

    public static bool IsEqualColor(Color first, Color second, bool ignoreAlpha, float epsilon) =>
        IsEqualVector3(new(first.R, first.G, first.B), new(second.R, second.G, second.B), epsilon)
        && (ignoreAlpha || IsEqualFloat(first.A, second.A, epsilon));

    /// <summary>The remainder from 0 to b - 1, for a negative number too.</summary>
    public static int Module(int a, int b) => (a % b + b) % b;

    public static Vector2 MinVector2(Vector2 a, Vector2 b) => Vector2.Min(a, b);

    /// <summary>
    /// Zero and negative numbers are not powers of two.
    /// </summary>
    public static bool IsPowerOfTwo(int value) => int.IsPow2(value);

    /// <summary>
    /// The texture must be square as well: 256 by 256 passes, 256 by 128 does not.
    /// </summary>
    public static bool IsPowerOfTwo(Texture texture) => texture.Width == texture.Height && IsPowerOfTwo(texture.Width);

    /// <summary>
    /// Zero and negative multiples such as -8 pass.
    /// </summary>
    public static bool IsMultipleOfFour(int value) => value % 4 == 0;

    public static bool IsMultipleOfFour(Texture texture) => IsMultipleOfFour(texture.Width) && IsMultipleOfFour(texture.Height);
}
