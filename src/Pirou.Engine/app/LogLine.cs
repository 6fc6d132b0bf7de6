/*
 * Carries one log entry by value from Logger to its sink.
 */
namespace Pirou.Engine;

public readonly record struct LogLine(LogLevel Level, string Text);
