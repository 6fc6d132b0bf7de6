namespace Pirou.Bake;

/// <summary>
/// Declares a skeleton under a bone named "root". Unlike drawings, rigs are in scene terms: y is up and angles
/// turn anticlockwise. Pictures are drawn in the order in which they are declared.
/// </summary>
internal sealed class RigBuilder(Bakery bakery)
{
    public const string Root = "root";

    private static readonly Placement Unmoved = new(0, 0, 0, 1, 1);

    private readonly OrderedDictionary<string, BoneData> bones = new() { [Root] = new(Root, -1, Unmoved) };
    private readonly OrderedDictionary<string, SlotData> slots = [];
    private readonly List<Attachment> attachments = [];
    private readonly List<SkeletonAnimation> animations = [];

    /// <summary>A bone with nothing on it, to carry and move others.</summary>
    public RigBuilder Bone(string name, float x = 0, float y = 0, string on = Root, float scale = 1,
        float degrees = 0, bool mirrored = false, bool hidden = false)
    {
        if (!bones.TryAdd(name, new(name, BoneIndex(on), new(x, y, degrees, mirrored ? -scale : scale, scale), !hidden)))
            throw new ArgumentException($"There are two bones named '{name}'.");
        return this;
    }

    /// <summary>A bone, and a slot of the same name that shows a sprite such as "cast/sparkles/star".</summary>
    public RigBuilder Picture(
        string name, string sprite, float x = 0, float y = 0, string on = Root, float scale = 1,
        float degrees = 0, Color? tint = null, bool mirrored = false, bool hidden = false) =>
        Bone(name, x, y, on, scale, degrees, mirrored, hidden).Slot(name, name, sprite, tint);

    /// <summary>A sprite on a bone that is already there. The attachment is named like the slot.</summary>
    public RigBuilder Slot(string name, string bone, string sprite, Color? tint = null)
    {
        slots.Add(name, new(name, BoneIndex(bone), name, tint ?? Color.White));
        return Attachment(name, name, sprite);
    }

    /// <summary>Another sprite that a slot can show: by another name for animations to switch to, or by the same name in another skin.</summary>
    public RigBuilder Attachment(string slot, string name, string sprite, string skin = SkeletonData.DefaultSkin)
    {
        bakery.FindSprite(sprite);
        attachments.Add(new(skin, SlotIndex(slot), name, sprite, Unmoved));
        return this;
    }

    /// <summary>A figure of an atlas, such as "things/duck/duck": a bone for the whole, and a bone and slot "name.part" for each part.</summary>
    public RigBuilder Figure(string name, string figure, float x = 0, float y = 0, string on = Root,
        float scale = 1, float degrees = 0, bool mirrored = false, bool hidden = false)
    {
        Bone(name, x, y, on, scale, degrees, mirrored, hidden);
        IReadOnlyList<FigurePart> parts = bakery.FindFigure(figure).Parts;
        foreach (FigurePart part in parts)
            Slot($"{name}.{part.Name}", Joint(part), $"{figure}.{part.Name}");
        return this;

        // A part may be drawn behind the one that carries it, so its carrier's bone is made on demand.
        string Joint(FigurePart part)
        {
            string bone = $"{name}.{part.Name}";
            FigurePart? carrier = part.On is null ? null : parts.Single(other => other.Name == part.On);
            Vector2 offset = part.Joint - (carrier?.Joint ?? Vector2.Zero);
            if (!bones.ContainsKey(bone))
                Bone(bone, offset.X, -offset.Y, carrier is null ? name : Joint(carrier), hidden: part.Hidden);
            return bone;
        }
    }

    /// <summary>Where a sprite such as "props/air/cloudseat" is painted around its origin; y runs down, as in drawings.</summary>
    public Rect PaintedSprite(string sprite) => bakery.FindSprite(sprite).Bounds;

    /// <summary>Where a figure such as "things/duck/duck" is painted at rest around its origin.</summary>
    public Rect PaintedFigure(string figure) => new Drawing(bakery.FindFigure(figure).Draw).Bounds;

    /// <summary>Animations keep the order in which they are declared.</summary>
    public RigBuilder Animation(string name, float seconds, Action<AnimationBuilder> script)
    {
        var animation = new AnimationBuilder(this, name, seconds);
        script(animation);
        return Animation(animation.Build());
    }

    public RigBuilder Animation(SkeletonAnimation animation)
    {
        animations.Add(animation);
        return this;
    }

    public int BoneIndex(string name) =>
        bones.IndexOf(name) is >= 0 and int index ? index : throw new ArgumentException($"There is no bone '{name}'.");

    public int SlotIndex(string name) =>
        slots.IndexOf(name) is >= 0 and int index ? index : throw new ArgumentException($"There is no slot '{name}'.");

    public SkeletonData Build() => new([.. bones.Values], [.. slots.Values], [.. attachments], [.. animations]);
}
