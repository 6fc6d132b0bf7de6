namespace Pirou.Engine;

/// <summary>Makes the horizontal <see cref="ScrollView"/> beside it a loop: an item that falls behind moves a whole content's width ahead.</summary>
public sealed class EndlessScroll : Component
{
    /// <summary>Puts each item on the lap nearest to the view. Runs every frame; call it after a jump that must show at once.</summary>
    public void Arrange()
    {
        UiRect content = Need<ScrollView>().Content;
        float lap = content.Size.X;
        if (lap <= 0)
            return;

        float middle = Need<UiRect>().Area.Center.X - content.Object.LocalPosition.X;
        foreach (SceneObject item in content.Object.ChildList)
            item.LocalPosition += new Vector3(MathF.Round((middle - item.LocalPosition.X) / lap) * lap, 0, 0);
    }

    protected override void OnAnimate() => Arrange();
}
