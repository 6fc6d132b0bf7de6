namespace Pirou.Engine;

/// <summary>Something that happens at a time of an animation: a method's name and argument, or a skeleton's named event.</summary>
public readonly record struct Cue(float Time, string Name, object? Argument = null);
