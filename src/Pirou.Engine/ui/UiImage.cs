namespace Pirou.Engine;

/// <summary>
/// A picture that takes the pointer. It fills its object's <see cref="UiRect"/>, or keeps its own size where that is
/// missing or empty. With no sprite it is flat colour, and in transparent colour an invisible hit area.
/// </summary>
public class UiImage(Sprite? sprite = null) : Renderer
{
    private static readonly Color PressedShade = new(0.88f, 0.88f, 0.92f);
    private static readonly Matrix3x2 PressedScale = Matrix3x2.CreateScale(0.92f);

    public Sprite? Sprite { get; set; } = sprite;
    public bool TakesPointer { get; set; } = true;

    /// <summary>How a partly filled image is cut; null shows it whole at any amount.</summary>
    public IImageFill? Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Where the picture lies in the object's own space.</summary>
    public Rect Area => Get<UiRect>() is { } rect && rect.Size != Vector2.Zero ? rect.Area : Sprite?.Bounds ?? default;

    /// <summary>Set by a button. The dip is only drawn, so it never fights with tweens of scale or colour.</summary>
    internal bool LooksPressed { get; set; }

    internal bool Takes(Vector2 scenePoint) => TakesPointer && Object.Covers(Area, scenePoint);

    protected internal override void Draw(DrawList list)
    {
        if (Fill != null)
            Fill.Draw(list, this);
        else if (LooksPressed)
            list.Add(Sprite?.Texture, Sprite?.Pixels ?? Area, Area, PressedScale, PressedShade);
        else
            list.Add(Sprite?.Texture, Sprite?.Pixels ?? Area, Area, Matrix3x2.Identity, Color.White);
    }

    protected internal override void KeepTextures() => Sprite?.Texture.Keep();
}
