namespace Pirou.Engine;

/// <summary>The object layers that the engine knows; a game may use any other number below 32.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Colliders here are never hit by the pointer.</summary>
    public const int IgnorePointer = 2;

    public const int Ui = 5;

    public static int Mask(int layer) => 1 << layer;
}
