namespace Pirou.Engine;

public enum Blend
{
    Alpha,
    Additive,

    /// <summary>Nothing shows through, which spares a software rasteriser much work.</summary>
    Opaque,
}
