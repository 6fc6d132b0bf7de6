namespace Pirou.Playtest;

/// <summary>The game did not do what a player would expect.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
