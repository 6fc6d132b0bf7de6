namespace Pirou.Engine;

/// <summary>Hides the items of the <see cref="ScrollView"/> beside it whose rectangles are out of view, so that a long list costs little.</summary>
public sealed class ScrollOcclusion : Component
{
    /// <summary>How far outside the view an item is already shown.</summary>
    public float Margin { get; init; }

    /// <summary>Shows and hides the items. Runs every frame; call it after a jump that must show at once.</summary>
    public void Arrange()
    {
        SceneObject content = Need<ScrollView>().Content.Object;
        Rect view = Need<UiRect>().Area;
        var near = Rect.Around(view.Center - content.LocalPosition.XY, view.Size + new Vector2(Margin * 2));
        foreach (SceneObject item in content.ChildList)
        {
            Rect area = item.Get<UiRect>()?.Area ?? default;
            item.Active = near.Intersects(Rect.Around(item.LocalPosition.XY + area.Center, area.Size));
        }
    }

    protected override void OnAnimate() => Arrange();
}
