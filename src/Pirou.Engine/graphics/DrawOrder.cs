using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>Puts renderers in order from back to front: by sorting layer, order, depth, and place in the tree.</summary>
internal sealed class DrawOrder
{
    private readonly List<(Renderer Renderer, float Opacity)> found = [];
    private readonly List<Place> places = [];
    private readonly List<Renderer> frontToBack = [];

    public void Draw(App app)
    {
        Collect(app.Scenes);
        app.Assets.Textures.BeforeDrawing();
        app.DrawList.Begin(Camera.Main?.Background ?? Color.White, Camera.SceneToWindow(), app.Screen);
        ReadOnlySpan<(Renderer Renderer, float Opacity)> renderers = CollectionsMarshal.AsSpan(found);
        foreach (Place place in CollectionsMarshal.AsSpan(places))
        {
            (Renderer renderer, float opacity) = renderers[place.Index];
            app.DrawList.BeginObject(renderer.Object.ToScene, renderer.Color.WithAlpha(renderer.Color.A * opacity));
            try
            {
                renderer.Draw(app.DrawList);
            }
            catch (Exception error)
            {
                app.Log.Exception(error);
            }
        }

        found.Clear();
    }

    /// <summary>Grows the lists as far as another order's, so that a hit test in a scene that has been drawn allocates nothing.</summary>
    public void MakeRoomLike(DrawOrder drawn)
    {
        found.EnsureCapacity(drawn.found.Capacity);
        places.EnsureCapacity(drawn.places.Capacity);
        frontToBack.EnsureCapacity(drawn.places.Capacity);
    }

    /// <summary>The running renderers from front to back, in a list that the next call fills afresh.</summary>
    public IReadOnlyList<Renderer> FromTheFront(SceneHost scenes)
    {
        Collect(scenes);
        frontToBack.Clear();
        for (int i = places.Count - 1; i >= 0; i--)
            frontToBack.Add(found[places[i].Index].Renderer);
        found.Clear();
        return frontToBack;
    }

    private void Collect(SceneHost scenes)
    {
        places.Clear();
        foreach (Scene scene in scenes.All)
            Collect(scene.Root, 1, group: null, groupIndex: 0);
        Span<Place> order = CollectionsMarshal.AsSpan(places);
        if (!IsSorted(order))
            order.Sort();
    }

    /// <summary>The tree is mostly in drawing order already, and a sort costs many times this look.</summary>
    private static bool IsSorted(ReadOnlySpan<Place> order)
    {
        for (int i = 1; i < order.Length; i++)
        {
            if (order[i - 1].CompareTo(order[i]) > 0)
                return false;
        }
        return true;
    }

    private void Collect(SceneObject node, float opacity, DrawGroup? group, int groupIndex)
    {
        opacity *= node.Opacity;
        if (!node.IsShown || opacity <= 0)
            return;

        // The tree holds still while it is walked.
        foreach (Component component in CollectionsMarshal.AsSpan(node.ComponentList))
        {
            if (component is not Sorted { IsRunning: true } sorted)
                continue;
            if (sorted.AsRenderer is { } renderer)
            {
                places.Add(group is null
                    ? new(renderer.SortKey, found.Count, 0, found.Count)
                    : new(group.SortKey, groupIndex, group.KeepsTreeOrder ? 0 : renderer.SortKey, found.Count));
                found.Add((renderer, opacity));
            }
            else
            {
                (group, groupIndex) = ((DrawGroup)sorted, found.Count);
            }
        }

        foreach (SceneObject child in CollectionsMarshal.AsSpan(node.ChildList))
            Collect(child, opacity, group, groupIndex);
    }

    /// <summary>A renderer outside any group is a group of its own. Laid out without padding, since there is one for each renderer of a frame.</summary>
    [StructLayout(LayoutKind.Auto)]
    private readonly record struct Place(long GroupKey, int GroupIndex, long Key, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            GroupKey != other.GroupKey ? GroupKey.CompareTo(other.GroupKey)
            : GroupIndex != other.GroupIndex ? GroupIndex - other.GroupIndex
            : Key != other.Key ? Key.CompareTo(other.Key)
            : Index - other.Index;
    }
}
