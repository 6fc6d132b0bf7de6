using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>Puts renderers in order from back to front: by sorting layer, order, depth, and place in the tree.</summary>
internal sealed class DrawOrder
{
    private readonly List<Found> found = [];
    private readonly List<Place> places = [];
    private readonly List<Renderer> frontToBack = [];

    /// <summary>Whether the places were found in order, as they mostly are, so that they need no sort.</summary>
    private bool foundInOrder;

    /// <summary>Set while a tree is drawn as it is walked; cleared once it is found out of order.</summary>
    private App? drawingFor;

    /// <summary>Whether the last frame was in order, so that this one is drawn in the same walk that orders it.</summary>
    private bool lastInOrder;

    public void Draw(App app)
    {
        app.Assets.Textures.BeforeDrawing();
        Begin(app);

        // A tree in order, as the last one was, is drawn as it is walked, so that each renderer is reached once.
        drawingFor = lastInOrder ? app : null;
        Collect(app.Scenes);
        drawingFor = null;

        // Drawn afresh in order if the walk did not draw it all.
        if (!(lastInOrder && foundInOrder))
        {
            Begin(app);
            ReadOnlySpan<Found> renderers = CollectionsMarshal.AsSpan(found);
            foreach (Place place in CollectionsMarshal.AsSpan(places))
                Draw(app, renderers[place.Index]);
        }

        lastInOrder = foundInOrder;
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

    private static void Begin(App app) => app.DrawList.Begin(Camera.Main?.Background ?? Color.White, Camera.SceneToWindow(), app.Screen);

    private static void Draw(App app, in Found renderer)
    {
        app.DrawList.BeginObject(renderer.Renderer.Object.ToScene, renderer.Renderer.Color.WithAlpha(renderer.Renderer.Color.A * renderer.Opacity));
        try
        {
            renderer.Renderer.Draw(app.DrawList);
        }
        catch (Exception error)
        {
            app.Log.Exception(error);
        }
    }

    private void Collect(SceneHost scenes)
    {
        foundInOrder = true;
        places.Clear();
        foreach (Scene scene in scenes.All)
            Collect(scene.Root, 1, group: null, groupIndex: 0);
        if (!foundInOrder)
            CollectionsMarshal.AsSpan(places).Sort();
    }

    private void Collect(SceneObject node, float opacity, DrawGroup? group, int groupIndex)
    {
        opacity *= node.Opacity;
        if (!node.IsShown || opacity <= 0)
            return;

        // The tree holds still while it is walked.
        foreach (Sorted sorted in node.SortedParts)
        {
            if (!sorted.IsRunning)
                continue;
            if (sorted.AsRenderer is { } renderer)
            {
                Place place = group is null
                    ? new(renderer.SortKey, found.Count, 0, found.Count)
                    : new(group.SortKey, groupIndex, group.KeepsTreeOrder ? 0 : renderer.SortKey, found.Count);
                if (foundInOrder && places.Count > 0 && places[^1].CompareTo(place) > 0)
                    (foundInOrder, drawingFor) = (false, null);
                places.Add(place);
                found.Add(new(renderer, opacity));
                if (drawingFor != null)
                    Draw(drawingFor, found[^1]);
            }
            else
            {
                (group, groupIndex) = ((DrawGroup)sorted, found.Count);
            }
        }

        foreach (SceneObject child in CollectionsMarshal.AsSpan(node.ChildList))
            Collect(child, opacity, group, groupIndex);
    }

    private readonly record struct Found(Renderer Renderer, float Opacity);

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
