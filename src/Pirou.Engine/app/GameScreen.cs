namespace Pirou.Engine;

/// <summary>The screen that the game sees: its size in pixels is fixed at launch, with the origin at the bottom left.</summary>
public sealed class GameScreen
{
    private readonly IGraphics? graphics;
    private readonly DrawList drawList;

    internal GameScreen(int width, int height, IGraphics? graphics, DrawList drawList) =>
        (Width, Height, this.graphics, this.drawList) = (width, height, graphics, drawList);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    /// <summary>Desktops lay their windows out at this density, whatever the monitor's.</summary>
    public float Dpi => 96;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Keeps the display from dimming or locking.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>Real pixels per screen pixel in a resized window.</summary>
    internal float Zoom => graphics?.Zoom ?? 1;

    /// <summary>The latest drawn frame, or null on a host that has no graphics.</summary>
    public Bitmap? Capture()
    {
        graphics?.Draw(drawList);
        return graphics?.ReadPixels();
    }
}
