/*
 * Turns one animated number into a change on a scene object. Write picks the member by property,
 * and colour channels go through With to the object's Renderer.
 */
namespace Pirou.Engine;

/// <summary>What each animated property means for a scene object.</summary>
internal static class ObjectProperties
{
    public static void Write(this SceneObject target, Property property, float value)
    {
        switch (property)
        {
            // Only one axis is replaced, so separate X and Y tracks don't overwrite each other.
            case Property.X: target.LocalPosition = target.LocalPosition with { X = value }; break;
            case Property.Y: target.LocalPosition = target.LocalPosition with { Y = value }; break;
            case Property.Rotation: target.LocalRotation = value; break;
            case Property.ScaleX: target.LocalScale = target.LocalScale with { X = value }; break;
            case Property.ScaleY: target.LocalScale = target.LocalScale with { Y = value }; break;
            case Property.Opacity: target.Opacity = value; break;
            // A value between keys still gives a clear answer: 0.5 shows, 0.49 hides.
            case Property.Visible: target.Active = value >= 0.5f; break;
            // Red, Green and Blue land here, and do nothing on an object without a Renderer.
            default:
                if (target.Get<Renderer>() is { } renderer)
                    renderer.Color = renderer.Color.With(property, value);
                break;
        }
    }

    /// <summary>
    /// Any property but the three colours sets alpha, even X.
    /// </summary>
    public static Color With(this Color color, Property property, float value) => property switch
    {
        Property.Red => color with { R = value },
        Property.Green => color with { G = value },
        Property.Blue => color with { B = value },
        _ => color with { A = value },
    };
}
