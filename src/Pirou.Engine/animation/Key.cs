namespace Pirou.Engine;

/// <summary>A value at a time, and the ease by which it is reached from the key before.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear);
