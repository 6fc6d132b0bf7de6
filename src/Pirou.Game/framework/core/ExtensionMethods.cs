using System.Globalization;

namespace Pirou.Game;

/// <summary>Vectors written as texts such as "(1.5, -2, 0)", and small operations on objects.</summary>
public static class ExtensionMethods
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>Reads a vector text, whatever vector it is called on. Null gives zero, and surplus parts are ignored.</summary>
    /// <exception cref="FormatException">A part is missing or is no number.</exception>
    public static Vector2 Parse(this Vector2 _, string? text) => new(ReadParts(text, 2));

    /// <inheritdoc cref="Parse(Vector2, string?)"/>
    public static Vector3 Parse(this Vector3 _, string? text) => new(ReadParts(text, 3));

    /// <inheritdoc cref="Parse(Vector2, string?)"/>
    public static Vector4 Parse(this Vector4 _, string? text) => new(ReadParts(text, 4));

    public static Vector3 AbsVector3(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>Poses an object and only then gives it its parent. Of the Euler angles, a flat scene uses z.</summary>
    public static void SetTransform(this SceneObject target, Vector3 position, Vector3 rotation, Vector3 scale, SceneObject? parent, bool isLocal)
    {
        if (isLocal)
            (target.LocalPosition, target.LocalRotation) = (position, rotation.Z);
        else
            (target.Position, target.Rotation) = (position, rotation.Z);
        target.LocalScale = scale;
        if (parent.Exists())
            target.SetParent(parent);
    }

    /// <summary>The screen's left and bottom edges count as inside, its right and top edges as outside.</summary>
    public static int CountCornersVisibleFrom(this UiRect? rect, Camera camera)
    {
        if (!rect.Exists())
            return 0;
        var view = Rect.Around(camera.Object.Position.XY, new Vector2(Screen.Aspect, 1) * 2 * camera.HalfHeight);
        return Corners.Select(corner => rect.Object.PointToScene(rect.Area.Min + corner * rect.Area.Size))
            .Count(point => view.Contains(point) && point.X < view.Max.X && point.Y < view.Max.Y);
    }

    public static bool IsFullyVisibleFrom(this UiRect? rect, Camera camera) => rect.CountCornersVisibleFrom(camera) == Corners.Length;

    public static bool IsVisibleFrom(this UiRect? rect, Camera camera) => rect.CountCornersVisibleFrom(camera) > 0;

    /// <summary>Distinct random integers from 0 to <paramref name="Max_random"/> - 1, none of them <paramref name="x"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There are not that many.</exception>
    public static List<int> GetListIndexRD(int Max_random, int Number_of, int x)
    {
        int candidates = x >= 0 && x < Max_random ? Max_random - 1 : Math.Max(Max_random, 0);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Number_of, candidates);

        List<int> drawn = [];
        while (drawn.Count < Number_of)
        {
            int value = Rng.Range(0, Max_random);
            if (value != x && !drawn.Contains(value))
                drawn.Add(value);
        }

        return drawn;
    }

    public static void RemoveComponent<T>(this SceneObject target, bool immediate = false)
        where T : Component
    {
        if (immediate)
            target.Get<T>()?.DestroyNow();
        else
            target.Get<T>()?.Destroy();
    }

    private static float[] ReadParts(string? text, int count)
    {
        if (text is null)
            return new float[count];
        string[] parts = text.Replace("(", "").Replace(")", "").Split(',');
        if (parts.Length < count)
            throw new FormatException($"'{text}' has fewer than {count} parts.");
        return Array.ConvertAll(parts[..count], part => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture));
    }
}
