namespace Pirou.Engine;

/// <summary>The keys of one bone or slot, by index.</summary>
public sealed record Track(int Target, Channel[] Channels);
