namespace Pirou.Design;

/// <summary>The pixels of a story's thumbnail.</summary>
public static class ThumbnailSize
{
    public const int Width = 545, Height = 310;
}
