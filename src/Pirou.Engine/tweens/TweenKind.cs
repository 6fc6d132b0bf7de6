namespace Pirou.Engine;

/// <summary>What a tween writes, so that the common ones need no closure.</summary>
internal enum TweenKind : byte
{
    /// <summary>Any value, through the delegates of <see cref="TweenRunner.Start"/>.</summary>
    Custom,
    Position,
    LocalY,
    Scale,
    Rotation,
    Opacity,
    Color,
    AnchoredY,
    Punch,
}
