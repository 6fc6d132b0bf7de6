using System.Runtime.CompilerServices;

namespace Pirou.Engine;

/// <summary>The bits of game arithmetic that the base library lacks.</summary>
public static class Maths
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    /// <summary>Blends with <paramref name="amount"/> held within 0 to 1.</summary>
    public static float Blend(float from, float to, float amount) => float.Lerp(from, to, Math.Clamp(amount, 0, 1));

    /// <inheritdoc cref="Blend(float, float, float)"/>
    public static Vector3 Blend(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Math.Clamp(amount, 0, 1));

    /// <summary>A step of at most <paramref name="maxDistance"/> that never passes the target.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        float distance = Vector3.Distance(from, to);
        return distance > maxDistance && distance > 0 ? from + (to - from) / distance * maxDistance : to;
    }

    /// <inheritdoc cref="MoveTowards(Vector3, Vector3, float)"/>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance) => MoveTowards(from.WithZ(0), to.WithZ(0), maxDistance).XY;

    /// <summary>The same direction as an angle from 0 up to 360.</summary>
    /// <remarks>
    /// Gives what <c>(degrees % 360 + 360) % 360</c> gives, to the bit, but a remainder of floats is a slow call, and an angle
    /// that turns a little each frame needs none: within two turns of 0 it is a subtraction, which is exact there.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float WrapDegrees(float degrees)
    {
        float withinATurn = degrees > -360 && degrees < 720 ? (degrees >= 360 ? degrees - 360 : degrees) : degrees % 360;
        float positive = withinATurn + 360;
        return positive < 360 ? positive : positive < 720 ? positive - 360 : positive % 360;
    }

    /// <summary>The point at a distance of 1, so many turns anticlockwise from the right.</summary>
    public static Vector2 Direction(float turns) => new(float.CosPi(turns * 2), float.SinPi(turns * 2));

    /// <summary>Scales, then turns anticlockwise, then moves.</summary>
    public static Matrix3x2 Pose(Vector2 position, float degrees, Vector2 scale) => Pose(position, Turn(degrees), scale);

    /// <param name="turn">The sine and cosine of the angle, from <see cref="Turn"/>.</param>
    /// <remarks>Built a row at a time, as the library's products read it back, so that no row is pieced together from two stores.</remarks>
    public static Matrix3x2 Pose(Vector2 position, (float Sin, float Cos) turn, Vector2 scale) =>
        Matrix3x2.Create(new Vector2(turn.Cos, turn.Sin) * scale.X, new Vector2(-turn.Sin, turn.Cos) * scale.Y, position);

    /// <summary>What <c>first * then</c> gives, to the bit: first's transform, then then's.</summary>
    /// <remarks>
    /// The library works its product one number at a time through memory; this works it a row at a time in vector
    /// registers, in the same order of operations, for the products that drawing makes for every quad.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix3x2 Then(in Matrix3x2 first, in Matrix3x2 then) => Matrix3x2.Create(
        then.X * first.M11 + then.Y * first.M12,
        then.X * first.M21 + then.Y * first.M22,
        then.X * first.M31 + then.Y * first.M32 + then.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (float Sin, float Cos) Turn(float degrees) => degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
}
