namespace Pirou.Engine;

/// <summary>
/// An object's rectangle in a UI, anchored in the nearest rectangle above it or else in the screen.
/// The position that a template gives the object is its offset from the anchor.
/// </summary>
public sealed class UiRect(float width = 0, float height = 0) : Component
{
    private Vector2 sizeDelta = new(width, height);
    private Vector2 anchorPoint;
    private Vector2 stretchedSize;

    /// <summary>A point of the parent: (0, 0) is its bottom left and (1, 1) its top right.</summary>
    public Vector2 Anchor { get; init; } = new(0.5f);

    /// <summary>The point of this rectangle that the object stands on, in the same terms.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The share of the parent's size that is added to <see cref="SizeDelta"/>.</summary>
    public Vector2 Stretch { get; init; }

    /// <summary>The size, apart from any stretch.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            foreach (UiRect rect in Object.All<UiRect>().Where(rect => rect.Object.IsInScene))
                rect.OnEnterScene();
        }
    }

    public Vector2 Size => sizeDelta + stretchedSize;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.XY - anchorPoint;
        set => Object.LocalPosition = (anchorPoint + value).WithZ(Object.LocalPosition.Z);
    }

    /// <summary>A rectangle as large as its parent.</summary>
    public static UiRect Filling() => new() { Stretch = Vector2.One };

    internal override void OnEnterScene()
    {
        Rect parent = Object.Parent?.GetAbove<UiRect>()?.Area ?? Rect.Around(Vector2.Zero, Canvas.Size);
        Vector2 offset = AnchoredPosition;
        (anchorPoint, stretchedSize) = (parent.Min + parent.Size * Anchor, parent.Size * Stretch);
        AnchoredPosition = offset;
    }
}
