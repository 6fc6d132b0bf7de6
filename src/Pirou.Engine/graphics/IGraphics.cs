namespace Pirou.Engine;

/// <summary>All that the engine needs of a graphics device.</summary>
public interface IGraphics
{
    /// <summary>Real pixels per pixel of the game's screen.</summary>
    float Zoom { get; }

    /// <exception cref="InvalidDataException">The device cannot hold a texture of this size.</exception>
    nint CreateTexture(int width, int height);

    /// <summary>Copies whole rows of RGBA pixels, each <paramref name="width"/> long, to a place in a texture.</summary>
    void WriteTexture(nint texture, int x, int y, int width, ReadOnlySpan<uint> pixels);

    void DestroyTexture(nint texture);

    void Draw(DrawList list);

    /// <summary>What was drawn last.</summary>
    Bitmap ReadPixels();
}
