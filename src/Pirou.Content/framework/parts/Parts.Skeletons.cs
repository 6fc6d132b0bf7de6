namespace Pirou.Content;

internal static partial class Parts
{
    /// <summary>A baked skeleton that is built when its object starts, always on the default sorting layer.</summary>
    public static SceneObject BuiltSkeleton(string name, string rig, string? animation = null, bool loop = true, int order = 0) =>
        new(name, new SkeletonPlayer(), new SkeletonRenderer { SortingOrder = order }, SkeletonBuilder(rig, animation, loop));

    /// <summary>A builder with all of a rig's raw parts. It lists the animations in the order in which the rig has them.</summary>
    public static SpineCreateRuntime_Pirou123New SkeletonBuilder(string rig, string? animation = null, bool loop = true)
    {
        Rig parts = Assets.Rig(rig);
        SkeletonData data = parts.Data;
        return new()
        {
            m_IsBinarySpine = parts.IsBinary,
            m_BinaryFile = parts.IsBinary ? parts.File : null,
            m_JsonFile = parts.IsBinary ? null : parts.File,
            atlas = [.. parts.Pages.Select(page => page.Atlas)],
            listMaterial = [.. parts.Pages.Select(page => page.Material)],
            listTextureAsset = [.. parts.Pages.Select(page => page.Atlas.Page)],
            m_skins = [.. data.SkinNames],
            m_animations = [.. data.Animations.Select(each => each.Name)],
            m_ListSlotsName = [.. data.Slots.Select(slot => slot.Name)],
            animationName = animation ?? "",
            isLoop = loop,
        };
    }
}
