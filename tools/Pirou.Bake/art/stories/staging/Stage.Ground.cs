namespace Pirou.Bake;

// Where a prop stands: on its setting's ground, never at one spot whatever the setting draws there.
internal sealed partial class Stage
{
    /// <summary>What every screen shape sees of the stage: 4:3 is the narrowest, 16:9 and wider the lowest.</summary>
    public static readonly Rect View = Rect.Between(new(-1024, -576), new(1024, 576));

    /// <summary>The corner under the Back button, which is there throughout.</summary>
    public static readonly Rect BackButton = Rect.Between(new(-1024, 346), new(-794, 576));

    /// <summary>How far a prop's foot is set into its ground, so that it stands on it rather than on the skyline.</summary>
    private const float Footing = 30;

    /// <summary>How far a prop keeps from what it must stand clear of, so that it may squash and stretch.</summary>
    private const float Gap = 40;

    /// <summary>How far in front of the ground's top a prop may stand, and the steps in which its place is sought.</summary>
    private const float Reach = 320, Step = 10;

    /// <summary>How small a prop may be made to fit a setting, beside the size that it asks for.</summary>
    private const float LeastShare = 0.65f, ShareStep = 0.05f;

    /// <summary>How much of a tall prop, such as a tree, may rise out of the top of the view.</summary>
    private const float Crown = 0.25f;

    private readonly List<Rect> stood = [];

    /// <summary>A prop that stands on the ground, as near as it can to <paramref name="nearX"/>; it may be made smaller to fit.</summary>
    /// <exception cref="InvalidOperationException">The setting has no room for it: the story's row must change.</exception>
    public Prop PutStanding(string sprite, float nearX, Depth depth, float scale = 1) =>
        PutStandingIfRoom(sprite, nearX, depth, scale) ?? throw NoGroundFor(sprite);

    public Prop? PutStandingIfRoom(string sprite, float nearX, Depth depth, float scale = 1) =>
        Stand(rig.PaintedSprite(sprite), scale, nearX) is (Vector2 at, float fitted) ? Put(sprite, at, depth, fitted) with { Scale = fitted } : null;

    public Prop PutStandingFigure(string figure, float nearX, Depth depth, float scale = 1)
    {
        (Vector2 at, float fitted) = Stand(rig.PaintedFigure(figure), scale, nearX) ?? throw NoGroundFor(figure);
        return PutFigure(figure, at, depth, fitted) with { Scale = fitted };
    }

    private InvalidOperationException NoGroundFor(string picture) =>
        new($"story {Story.Number}: the {Story.Setting.Name} has no ground in view for {picture}");

    /// <summary>
    /// The place nearest <paramref name="nearX"/>, as far back as it can be and at as near the asked scale as it can, where a
    /// picture painted over <paramref name="painted"/> around its origin stands on the setting's ground, in view on every
    /// screen, clear of what is built there, of the Back button, the numeral, the things and the props already stood.
    /// </summary>
    private (Vector2 At, float Scale)? Stand(Rect painted, float scale, float nearX)
    {
        Ground ground = Story.Setting.Ground;
        Rect[] clear = [.. ground.Built.Select(built => Grown(Upright(built, default, 1))), BackButton, Counting.NumeralBox(Story.Number), .. Places(), .. stood];
        for (float share = 1; share >= LeastShare - ShareStep / 2; share -= ShareStep)
        {
            float fitted = scale * share;
            for (float offset = 0; offset <= View.Width; offset += Step)
            {
                foreach (float x in (float[])[nearX - offset, nearX + offset])
                {
                    Rect upright = Upright(painted, new(x, 0), fitted);
                    float top = Enumerable.Range(0, (int)(upright.Width / Step) + 2)
                        .Min(i => -ground.TopAt(MathF.Min(upright.X + i * Step, upright.Max.X)));
                    for (float bottom = top - Footing; bottom >= top - Reach; bottom -= Step)
                    {
                        Rect box = upright with { Y = bottom };
                        if (View.Contains(box with { Height = box.Height * (1 - Crown) }) && box.Max.X <= View.Max.X && !clear.Any(box.Intersects))
                        {
                            stood.Add(box);
                            return (new(x, bottom - upright.Y), fitted);
                        }
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Where the things and their bands end up.</summary>
    private IEnumerable<Rect> Places() => Actors
        .Select(actor => Rect.Between(actor.Home - new Vector2(actor.Size / 2, actor.Size * 0.2f), actor.Home + new Vector2(actor.Size / 2, actor.Size * 1.05f)))
        .Concat(Formation.Bands.Select(band => Upright(rig.PaintedSprite(band.Sprite), band.Centre, band.Scale)));

    private static Rect Grown(Rect box) => Rect.Between(box.Min - new Vector2(Gap), box.Max + new Vector2(Gap));

    /// <summary>A box painted with y down around its origin, as it lies on the stage at a point.</summary>
    private static Rect Upright(Rect painted, Vector2 at, float scale) =>
        Rect.Between(at + new Vector2(painted.X, -painted.Max.Y) * scale, at + new Vector2(painted.Max.X, -painted.Y) * scale);
}
