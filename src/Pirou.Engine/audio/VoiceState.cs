namespace Pirou.Engine;

internal enum VoiceState
{
    Playing,
    Paused,
    Stopped,

    /// <summary>Over by the game's clock. The device lags a little, and still plays it out.</summary>
    Ended,
}
