namespace Pirou.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease : byte
{
    Linear,

    /// <summary>Holds the old value and jumps at the end.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutQuint,
    OutCirc,

    /// <summary>Winds up backwards first.</summary>
    InBack,

    /// <summary>Overshoots and comes back.</summary>
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>A flashing ease with a single flash, which is one smooth swing.</summary>
    InOutFlash,
}
