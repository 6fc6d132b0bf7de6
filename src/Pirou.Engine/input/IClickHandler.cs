namespace Pirou.Engine;

/// <summary>A press and a release on the same object, with no drag taken by another in between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
