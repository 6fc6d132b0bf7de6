using System.Collections;

namespace Pirou.Game;

/// <summary>Delayed calls, and switches for whole lists of objects. A null list counts as empty.</summary>
public static partial class GameUtils
{
    /// <summary>The nine anchor points of a rectangle, row by row.</summary>
    public enum PIVOT
    {
        TOP_LEFT = 1,
        TOP_CENTER,
        TOP_RIGHT,
        MID_LEFT,
        MID_CENTER,
        MID_RIGHT,
        BOT_LEFT,
        BOT_CENTER,
        BOT_RIGHT,
    }

    public static void ActiveAll(IEnumerable<SceneObject>? objects) => SetAllActive(objects, true);

    public static void DeactiveAll(IEnumerable<SceneObject>? objects) => SetAllActive(objects, false);

    public static void ActiveAll(IEnumerable<Component>? components) => ActiveAll(components?.Select(component => component.Object));

    public static void DeactiveAll(IEnumerable<Component>? components) => DeactiveAll(components?.Select(component => component.Object));

    /// <summary>Activates the first object whose own switch is off.</summary>
    public static void ShowNext(IEnumerable<SceneObject>? objects) => objects?.FirstOrDefault(next => !next.Active)?.Active = true;

    /// <summary>Deactivates the first object whose own switch is on.</summary>
    public static void HideNext(IEnumerable<SceneObject>? objects) => objects?.FirstOrDefault(next => next.Active)?.Active = false;

    public static void SetLocalScaleValue(IEnumerable<Component>? components, Vector3 value)
    {
        foreach (Component component in components ?? [])
            component.Object.LocalScale = value;
    }

    /// <summary>Moves the target down by two screen heights.</summary>
    public static void SetOutofCamera(SceneObject target, ref Vector3 oldPos)
    {
        oldPos = target.Position;
        target.Position = oldPos with { Y = oldPos.Y - 2 * Camera.View.Height };
    }

    public static List<T> CloneList<T>(List<T> list) => [.. list];

    /// <summary>In seconds, or -1 when the skeleton has no such animation.</summary>
    public static float GetAnimDuration(SkeletonPlayer skeAnim, string name) => skeAnim.Skeleton?.Data.FindAnimation(name)?.Duration ?? -1;

    /// <summary>A copy of a dictionary of any kind; null for anything else.</summary>
    public static Dictionary<object, object?>? ToDictionary(object? obj) =>
        obj is IDictionary source ? source.Keys.Cast<object>().ToDictionary(key => key, key => source[key]) : null;

    /// <summary>Distinct random integers from 0 to <paramref name="_Count"/> - 1.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There are not that many.</exception>
    public static List<int> GetListRandom(int _Count, int _CountRd) => ExtensionMethods.GetListIndexRD(_Count, _CountRd, x: -1);

    /// <summary>(0, 0) is the bottom left and (1, 1) the top right; (-1, -1) stands for no anchor.</summary>
    public static Vector2 PivotToVecter(PIVOT pivot)
    {
        if (!Enum.IsDefined(pivot))
            return new(-1, -1);
        (int row, int column) = int.DivRem(pivot - PIVOT.TOP_LEFT, 3);
        return new(column / 2f, 1 - row / 2f);
    }

    public static void LoadScene(string sceneName) => Utilities.LoadSceneByName(sceneName);

    public static void CleanMemory() => Utilities.FreeMemory();

    private static void SetAllActive(IEnumerable<SceneObject>? objects, bool active)
    {
        foreach (SceneObject target in objects ?? [])
            target.Active = active;
    }
}
