namespace Pirou.Engine;

/// <summary>Looks at the scene from its object's position. The first camera in a scene is the main one.</summary>
public sealed class Camera : Component
{
    private const float UsualHalfHeight = 576;

    private static readonly PerApp<Camera?> MainCamera = new();

    public static Camera? Main => MainCamera.Value.Live();

    /// <summary>What the main camera shows of the scene.</summary>
    public static Rect View =>
        Rect.Around(Main?.Object.Position.XY ?? Vector2.Zero, new Vector2(Screen.Aspect, 1) * 2 * (Main?.HalfHeight ?? UsualHalfHeight));

    /// <summary>Half the visible height in scene units.</summary>
    public float HalfHeight { get; set; } = UsualHalfHeight;

    public Color Background { get; set; } = Color.White;

    public static Vector2 ScreenToScene(Vector2 pixel) => View.Min + pixel / Screen.Size * View.Size;

    public static Vector2 SceneToScreen(Vector2 point) => (point - View.Min) / View.Size * Screen.Size;

    /// <summary>Into the draw list's pixels, which count from the top.</summary>
    internal static Matrix3x2 SceneToWindow() =>
        Matrix3x2.CreateTranslation(-View.X, -View.Max.Y) * Matrix3x2.CreateScale(Screen.Size / View.Size * new Vector2(1, -1));

    internal override void OnEnterScene() => MainCamera.Value = Main ?? this;
}
