using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pirou.Engine;

/// <summary>Puts renderers in order from back to front: by sorting layer, order, depth, and place in the tree.</summary>
internal sealed class DrawOrder
{
    private readonly List<Found> found = [];
    private readonly List<Place> places = [];
    private readonly List<Renderer> frontToBack = [];

    /// <summary>Whether the places were listed in order, as they mostly are, so that they need no sort.</summary>
    private bool listedInOrder;

    /// <summary>Whether the last frame was in order, so that this one is first drawn straight from the tree.</summary>
    private bool lastInOrder;

    /// <summary>Renderers met so far in a walk, which number their places.</summary>
    private int met;

    /// <summary>While a walk draws as it goes: the app drawn for, and the place last drawn.</summary>
    private (App? App, Place Place, bool Any) drawing;

    /// <summary>Set when a walk that draws as it goes meets a renderer out of order, which ends it.</summary>
    private bool outOfOrder;

    public void Draw(App app)
    {
        app.Assets.Textures.BeforeDrawing();
        Begin(app);

        // A tree in order, as the last one was, is drawn in one walk that neither lists nor sorts its renderers.
        if (lastInOrder && DrawStraight(app))
            return;
        Begin(app);
        List(app.Scenes);
        ReadOnlySpan<Found> renderers = CollectionsMarshal.AsSpan(found);
        foreach (Place place in CollectionsMarshal.AsSpan(places))
            Draw(app, renderers[place.Index]);
        lastInOrder = listedInOrder;
        found.Clear();
    }

    /// <summary>Grows the lists to hold all that another order drew, so that a hit test in a scene that has been drawn allocates nothing.</summary>
    public void MakeRoomLike(DrawOrder drawn)
    {
        found.EnsureCapacity(drawn.met);
        places.EnsureCapacity(drawn.met);
        frontToBack.EnsureCapacity(drawn.met);
    }

    /// <summary>The running renderers from front to back, in a list that the next call fills afresh.</summary>
    public IReadOnlyList<Renderer> FromTheFront(SceneHost scenes)
    {
        List(scenes);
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

    /// <returns>False if the tree is out of order, and what was drawn must be thrown away.</returns>
    private bool DrawStraight(App app)
    {
        (drawing, outOfOrder) = ((app, default, false), false);
        Walk(app.Scenes);
        drawing = default;
        return !outOfOrder;
    }

    private void List(SceneHost scenes)
    {
        (listedInOrder, outOfOrder) = (true, false);
        places.Clear();
        Walk(scenes);
        if (!listedInOrder)
            CollectionsMarshal.AsSpan(places).Sort();
    }

    private void Walk(SceneHost scenes)
    {
        met = 0;
        foreach (Scene scene in scenes.All)
        {
            Walk(scene.Root, 1, group: null, groupIndex: 0);
            if (outOfOrder)
                return;
        }
    }

    private void Walk(SceneObject node, float opacity, DrawGroup? group, int groupIndex)
    {
        opacity *= node.Opacity;
        if (!node.IsShown || opacity <= 0)
            return;

        // The tree holds still while it is walked.
        foreach (Sorted sorted in node.SortedParts)
        {
            if (!sorted.IsRunning)
                continue;
            if (sorted.AsRenderer is not { } renderer)
            {
                (group, groupIndex) = ((DrawGroup)sorted, met);
                continue;
            }

            Place place = group is null
                ? new(renderer.SortKey, met, 0, met)
                : new(group.SortKey, groupIndex, group.KeepsTreeOrder ? 0 : renderer.SortKey, met);
            met++;
            if (drawing.App is null)
            {
                listedInOrder &= places.Count == 0 || places[^1].CompareTo(place) <= 0;
                places.Add(place);
                found.Add(new(renderer, opacity));
            }
            else if (!drawing.Any || drawing.Place.CompareTo(place) <= 0)
            {
                (drawing.Place, drawing.Any) = (place, true);
                Draw(drawing.App, new(renderer, opacity));
            }
            else
            {
                outOfOrder = true;
                return;
            }
        }

        ReadOnlySpan<SceneObject> children = CollectionsMarshal.AsSpan(node.ChildList);
        for (int i = 0; i < children.Length; i++)
        {
            if (i + Prefetch.Far < children.Length)
                Prefetch.Ahead(children[i + Prefetch.Far], Prefetch.SceneObjectLines);
            if (i + Prefetch.Near < children.Length)
                Prefetch.Ahead(children[i + Prefetch.Near].SoleSorted, Prefetch.RendererLines);
            Walk(children[i], opacity, group, groupIndex);
            if (outOfOrder)
                return;
        }
    }

    private readonly record struct Found(Renderer Renderer, float Opacity);

    /// <summary>A renderer outside any group is a group of its own. Laid out without padding, since there is one for each renderer of a frame.</summary>
    [StructLayout(LayoutKind.Auto)]
    private readonly record struct Place(long GroupKey, int GroupIndex, long Key, int Index) : IComparable<Place>
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int CompareTo(Place other) =>
            GroupKey != other.GroupKey ? GroupKey.CompareTo(other.GroupKey)
            : GroupIndex != other.GroupIndex ? GroupIndex - other.GroupIndex
            : Key != other.Key ? Key.CompareTo(other.Key)
            : Index - other.Index;
    }
}
