namespace Pirou.Engine;

/// <summary>All that the engine needs of a graphics device.</summary>
public interface IGraphics
{
    /// <summary>Real pixels per pixel of the game's screen.</summary>
    float Zoom { get; }

    /// <summary>Copies the pixels; the bitmap is reused afterwards.</summary>
    nint CreateTexture(Bitmap pixels);

    void DestroyTexture(nint texture);

    void Draw(DrawList list);

    /// <summary>What was drawn last.</summary>
    Bitmap ReadPixels();
}
