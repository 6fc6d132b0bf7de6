namespace Pirou.Engine;

/// <summary>An area that the pointer and point queries can hit. Off or hidden, it touches nothing.</summary>
public abstract class Collider : Component
{
    /// <summary>The topmost collider at a point of the scene among the layers of a mask, or null.</summary>
    public static Collider? At(Vector2 point, int layerMask)
    {
        Collider? best = null;
        foreach (Scene scene in Scenes.All)
            Search(scene.Root, point, layerMask, ref best);
        return best;
    }

    /// <summary>The middle of the area, in the scene.</summary>
    public abstract Vector2 Center { get; }

    /// <summary>Whether the area holds a point of the scene, on or off.</summary>
    protected abstract bool Covers(Vector2 point);

    private static void Search(SceneObject node, Vector2 point, int layerMask, ref Collider? best)
    {
        if (!node.IsShown)
            return;
        foreach (Component component in node.ComponentList)
        {
            if (component is Collider { IsRunning: true } collider && (Layers.Mask(node.Layer) & layerMask) != 0 && collider.Covers(point)
                && (best is null || collider.Rank(point).CompareTo(best.Rank(point)) < 0))
            {
                best = collider;
            }
        }

        foreach (SceneObject child in node.ChildList)
            Search(child, point, layerMask, ref best);
    }

    /// <summary>Nearer wins; at one depth, the collider whose middle the finger is closest to.</summary>
    private (float Depth, float Distance) Rank(Vector2 point) => (Object.Position.Z, Vector2.DistanceSquared(Center, point));
}
