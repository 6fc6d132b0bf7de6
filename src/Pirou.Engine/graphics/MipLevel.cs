namespace Pirou.Engine;

/// <summary>Where one level lies on the sheet, without its border.</summary>
internal readonly record struct MipLevel(int X, int Y, int Width, int Height);
