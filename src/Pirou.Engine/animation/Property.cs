namespace Pirou.Engine;

/// <summary>What an animation can key on an object, a bone or a slot.</summary>
public enum Property : byte
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>Inherited by everything that the object or bone carries.</summary>
    Opacity,

    /// <summary>1 shows and 0 hides.</summary>
    Visible,
    Red,
    Green,
    Blue,
}
