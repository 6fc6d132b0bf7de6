namespace Pirou.Game;

/// <summary>The geometry that tracing is made of.</summary>
public abstract class ControllTracing_Pirou123_New : Component
{
    /// <summary>The share of the remaining angle that is turned per second.</summary>
    private const float TurnSpeed = 20;

    /// <summary>The nearest of a path's first <paramref name="_Count"/> points; among equals, the earliest.</summary>
    protected static int GetIndexPath(Vector3 _PosTaget, List<Vector2> _ListPoint, int _Count, out float Distance) =>
        PathSearch.Nearest(_PosTaget.XY, _ListPoint, 0, _Count, out Distance);

    /// <summary>Turns an object's x axis one frame's step towards a point.</summary>
    protected static void SetRotation(SceneObject _Transfrom, Vector3 Taget)
    {
        Vector2 local = _Transfrom.PointToLocal(Taget.XY);
        _Transfrom.LocalRotation += float.RadiansToDegrees(MathF.Atan2(local.Y, local.X)) * Clock.Delta * TurnSpeed;
    }

    /// <summary>Whether a point is strictly inside the square that reaches <paramref name="_Radius"/> from a centre.</summary>
    protected static bool SetInTheArea(Vector3 _Center, float _Radius, Vector3 _Taget) =>
        MathF.Abs(_Taget.X - _Center.X) < _Radius && MathF.Abs(_Taget.Y - _Center.Y) < _Radius;

    /// <summary>Whether any of a list's first <paramref name="_Count"/> objects is shown.</summary>
    protected static bool TestActiveListObj(List<SceneObject> _ListObj, int _Count) =>
        _ListObj.FindIndex(0, _Count, static item => item.IsShown) >= 0;

    protected static ColorGradient InitGradient(Color _Color) => new(_Color, Alpha: 1);

    protected static void ActiveObject(SceneObject? _Target, bool _Value) => _Target.Live()?.Active = _Value;

    protected static void RemoveChildResult(SceneObject? _Result)
    {
        foreach (SceneObject child in _Result.Live()?.Children ?? [])
        {
            Log.Error($"Destroy {child.Name}");
            child.Destroy();
        }
    }
}
