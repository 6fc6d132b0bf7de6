/*
 * Describes decoded sound: SampleCount is per channel, so buffers hold SampleCount * Channels
 * values.
 */
namespace Pirou.Engine;

public readonly record struct ClipFormat(int SampleCount, int Channels, int SampleRate);
