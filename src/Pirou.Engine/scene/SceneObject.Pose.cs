using System.Runtime.CompilerServices;

namespace Pirou.Engine;

// Poses are 2D with y up. z only orders drawing and hits (smaller is nearer); it adds up and is never scaled.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;
    private Matrix3x2 toScene;
    private float depth;
    private bool poseIsStale = true;

    /// <summary>An object that moves without turning keeps the sine and cosine of its last angle.</summary>
    private (float Sin, float Cos) turn = (0, 1);
    private float turnedBy;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Degrees anticlockwise; reads back from 0 up to 360.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Maths.WrapDegrees(value));
    }

    public Vector3 Position
    {
        get => new(ToScene.Translation, depth);
        set => LocalPosition = parent is null ? value : parent.PointToLocal(value.XY, otherwise: localPosition.XY).WithZ(value.Z - parent.Position.Z);
    }

    /// <inheritdoc cref="LocalRotation"/>
    public float Rotation
    {
        get => parent is null ? localRotation : Maths.WrapDegrees(parent.Rotation + parent.Handedness * localRotation);
        set => LocalRotation = parent is null ? value : (value - parent.Rotation) * parent.Handedness;
    }

    /// <summary>The local scale times that of every ancestor.</summary>
    public Vector2 Scale => localScale.XY * (parent?.Scale ?? Vector2.One);

    /// <summary>From this object's own space into the scene's.</summary>
    public ref readonly Matrix3x2 ToScene
    {
        // Asked for several times a frame by each object, mostly when it is posed already, so that much is inlined.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (poseIsStale)
                Repose();
            return ref toScene;
        }
    }

    /// <summary>Along the z axis, which orders drawing and hits: the local depths of the object and its ancestors added up.</summary>
    internal float Depth
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (poseIsStale)
                Repose();
            return depth;
        }
    }

    /// <summary>-1 inside a mirror image, where turns run the other way.</summary>
    private float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    public Vector2 PointToScene(Vector2 local) => Vector2.Transform(local, ToScene);

    /// <param name="otherwise">The answer while this object is scaled to nothing.</param>
    public Vector2 PointToLocal(Vector2 scene, Vector2 otherwise = default) =>
        Matrix3x2.Invert(ToScene, out Matrix3x2 toLocal) ? Vector2.Transform(scene, toLocal) : otherwise;

    /// <summary>Whether a point of the scene lies in an area of this object's own space.</summary>
    public bool Covers(Rect area, Vector2 scenePoint) => area.Contains(PointToLocal(scenePoint, otherwise: Vector2.PositiveInfinity));

    private void Repose()
    {
        if (!localRotation.Equals(turnedBy))
            (turn, turnedBy) = (Maths.Turn(localRotation), localRotation);
        toScene = Maths.Pose(localPosition.XY, turn, localScale.XY);
        depth = localPosition.Z;

        // A scene's root never moves, so the objects at the top of a scene, most of a crowd, are posed in the scene already.
        if (parent is { IsSceneRoot: false })
        {
            toScene = Maths.Then(toScene, parent.ToScene);
            depth += parent.depth;
        }

        poseIsStale = false;
    }

    private void RestatePoseUnder(SceneObject newParent)
    {
        Vector2 scale = Scale, parentScale = newParent.Scale;
        (Vector3 position, float rotation) = (Position, Rotation);
        localPosition = newParent.PointToLocal(position.XY, otherwise: localPosition.XY).WithZ(position.Z - newParent.Position.Z);
        localRotation = Maths.WrapDegrees((rotation - newParent.Rotation) * newParent.Handedness);
        if (parentScale.X != 0 && parentScale.Y != 0)
            localScale = (scale / parentScale).WithZ(localScale.Z);
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A stale object's descendants are stale already.
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (SceneObject child in children)
            child.InvalidatePose();
    }
}
