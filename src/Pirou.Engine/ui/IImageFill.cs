namespace Pirou.Engine;

/// <summary>A way to show part of an image.</summary>
public interface IImageFill
{
    /// <summary>Draws the share <see cref="UiImage.FillAmount"/> of the image.</summary>
    void Draw(DrawList list, UiImage image);
}
