namespace Pirou.Design;

/// <summary>A digit and the x of its centre within its number.</summary>
public readonly record struct PlacedDigit(int Digit, float X);
