/*
 * Moves a tween's target between two values, whatever their type, by packing each into one
 * Vector4. TweenState.Advance calls Read once per life, on the first step that is no longer
 * delayed, keeps the result as the start, and hands it to Write with the eased share on that step
 * and later ones. Read and Write must pack and unpack a kind alike; custom tweens go through
 * neither.
 */
namespace Pirou.Engine;

/// <summary>How each common tween reads where it starts and writes where it is.</summary>
internal static class TweenWrites
{
    /// <summary>
    /// A single number is spread over all four components, and Write takes it back from X.
    /// </summary>
    public static Vector4 Read(TweenState tween) => tween.Kind switch
    {
        TweenKind.Position => new(Of(tween).Position, 0),
        TweenKind.LocalY => new(Of(tween).LocalPosition.Y),
        TweenKind.Scale => new(Of(tween).LocalScale, 0),
        TweenKind.Rotation => new(Of(tween).Rotation),
        TweenKind.Opacity => new(Of(tween).Opacity),
        TweenKind.Color => AsVector(((Renderer)tween.Target).Color),
        TweenKind.AnchoredY => new(((UiRect)tween.Target).AnchoredPosition.Y),
        TweenKind.Punch => new(Of(tween).LocalPosition, 0),
        _ => default,
    };

    public static void Write(TweenState tween, Vector4 from, float share)
    {
        Vector4 to = tween.To;
        switch (tween.Kind)
        {
            case TweenKind.Position: Of(tween).Position = Vector3.Lerp(from.AsVector3(), to.AsVector3(), share); break;
            // X and Z are taken from the current position, not from the start, so other movement
            // along them survives.
            case TweenKind.LocalY: Of(tween).LocalPosition = Of(tween).LocalPosition with { Y = float.Lerp(from.X, to.X, share) }; break;
            case TweenKind.Scale: Of(tween).LocalScale = Vector3.Lerp(from.AsVector3(), to.AsVector3(), share); break;
            case TweenKind.Rotation: Of(tween).Rotation = float.Lerp(from.X, to.X, share); break;
            case TweenKind.Opacity: Of(tween).Opacity = float.Lerp(from.X, to.X, share); break;
            case TweenKind.Color: ((Renderer)tween.Target).Color = AsColor(from).Mix(AsColor(to), share); break;
            case TweenKind.AnchoredY:
                var rect = (UiRect)tween.Target;
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = float.Lerp(from.X, to.X, share) };
                break;
            // Here the tween's To is a displacement from the start, not a destination.
            case TweenKind.Punch: Of(tween).LocalPosition = from.AsVector3() + to.AsVector3() * Punched(tween.Punch, share); break;
        }
    }

    public static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);

    private static Color AsColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    private static SceneObject Of(TweenState tween) => (SceneObject)tween.Target;

    /// <summary>Knocked away and swinging back, ever less; the first swings are the quickest, which is what makes it a knock.</summary>
    private static float Punched((int Swings, float Elasticity) punch, float share)
    {
        const float Haste = 0.7f;
        float along = MathF.Pow(share, Haste) * punch.Swings;
        // At share 1 with 3 swings, along is 3; the cap keeps swing at 2 with its progress at 1,
        // so the punch ends on Reach(3), which is 0.
        int swing = Math.Min((int)along, punch.Swings - 1);
        return float.Lerp(Reach(punch, swing), Reach(punch, swing + 1), Ease.InOutSine.At(along - swing));
    }

    /// <summary>
    /// Turning points as factors of the displacement: 3 swings with elasticity 0.5 give 0, 1,
    /// -0.25, 0.
    /// </summary>
    private static float Reach((int Swings, float Elasticity) punch, int swing) =>
        swing == 0 ? 0 : (punch.Swings - swing) / (punch.Swings - 1f) * (swing % 2 == 1 ? 1 : -punch.Elasticity);
}
