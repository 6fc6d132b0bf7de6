namespace Pirou.Engine;

/// <summary>Reports clicks on the images on or under its object; the image on the object itself dips while held.</summary>
public sealed class Button : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public void OnPress(PointerEvent pointer) => ShowPressed(Interactable);

    public void OnRelease(PointerEvent pointer) => ShowPressed(false);

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => ShowPressed(false);

    private void ShowPressed(bool pressed) => Get<UiImage>()?.LooksPressed = pressed;
}
