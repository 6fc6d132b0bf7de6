namespace Pirou.Engine;

/// <summary>
/// The root of a screen UI. It covers the camera's view, draws its tree in order, and its images take
/// the pointer before any collider does. Every kind of renderer can stand under it.
/// </summary>
public sealed class Canvas : DrawGroup
{
    /// <summary>The area that always fits; a wider or taller screen shows more around it.</summary>
    private static readonly Vector2 Reference = new(2048, 1152);

    /// <summary>The screen in canvas units.</summary>
    public static Vector2 Size => Screen.Size * MathF.Max(Reference.X / Screen.Width, Reference.Y / Screen.Height);

    /// <summary>The camera that the canvas stands in front of; without one, the main camera.</summary>
    public Camera? Camera { get; set; }

    internal override bool KeepsTreeOrder => true;

    /// <summary>The objects whose images take the pointer at a screen position, topmost first.</summary>
    public static IEnumerable<SceneObject> HitsAt(Vector2 screenPosition)
    {
        Vector2 point = Camera.ScreenToScene(screenPosition);
        return [.. App.Current.HitOrder.FromTheFront(Scenes).OfType<UiImage>().Where(image => image.Takes(point)).Select(image => image.Object)];
    }

    /// <summary>Asked every frame by whatever a finger may be on, so it allocates nothing.</summary>
    public static SceneObject? HitAt(Vector2 screenPosition)
    {
        Vector2 point = Camera.ScreenToScene(screenPosition);
        IReadOnlyList<Renderer> renderers = App.Current.HitOrder.FromTheFront(Scenes);
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is UiImage image && image.Takes(point))
                return image.Object;
        }

        return null;
    }

    protected override void OnStart() => OnAnimate();

    protected override void OnAnimate()
    {
        if ((Camera.Live() ?? Camera.Main) is not { } camera)
            return;
        Object.Position = camera.Object.Position with { Z = Object.Position.Z };
        Object.LocalScale = new(camera.HalfHeight * 2 / Size.Y);
    }
}
