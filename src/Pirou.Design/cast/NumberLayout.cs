namespace Pirou.Design;

/// <summary>A number's digits from left to right, and the width of them all.</summary>
public sealed record NumberLayout(IReadOnlyList<PlacedDigit> Digits, float Width);
