namespace Pirou.Bake;

/// <summary>What an action plays on: the things, their timetable, and props to put around them. Here y is up.</summary>
internal sealed partial class Stage
{
    /// <summary>Beyond these nothing is seen on any screen: a 2.4:1 one sees 1382 to each side.</summary>
    public const float Edge = 1400, Top = 780;

    /// <summary>Of a seat, beside the thing on it.</summary>
    public const float SeatScale = 0.95f;

    /// <summary>How high a thing on a grid may hop, where it is <see cref="Thing.Size"/> high, and stay clear of the seat above.</summary>
    public const float CrowdedHop = 10;

    /// <summary>Where the stage meets the scenery, left of the numeral: the place for a large prop.</summary>
    public static readonly Vector2 Wing = new(-560, 205);

    private readonly RigBuilder rig;
    private readonly Timeline timeline = new();
    private readonly List<(Depth Depth, Action Declare)> pictures = [];
    private int props;

    public Stage(Story story, Timetable times, RigBuilder rig)
    {
        (Story, Times, this.rig) = (story, times, rig);
        Formation = story.Action.Arrange(story.Number).Seated(PaintedTop(story, rig), PaintedBottom(story, rig));
        Bands = Carrier(default);
        Actors = [.. Formation.Feet.Select(Cast)];

        // Each thing is drawn behind those counted before it, so that one on its way never passes in front of one already counted.
        pictures.Reverse();
    }

    public Story Story { get; }
    public Timetable Times { get; }
    public Formation Formation { get; }
    public IReadOnlyList<Actor> Actors { get; }
    public IReadOnlyList<Beat> Beats => Times.Beats;

    /// <summary>Carries the bands under the tens.</summary>
    public Prop Bands { get; }

    /// <summary>When the finale begins.</summary>
    public float Finale => Times.Finale;

    /// <summary>The things stand on a grid, a little apart, rather than at places of their own.</summary>
    public bool IsCrowded => Formation.Cell > 0;

    /// <summary>The height of one thing.</summary>
    public float Size => Formation.Scale * Thing.Size;

    public IEnumerable<Actor> ActorsOf(Beat beat) => Actors.Skip(beat.First).Take(beat.Size);

    /// <summary>The point amid the things of a count.</summary>
    public Vector2 MiddleOf(Beat beat) => ActorsOf(beat).Aggregate(Vector2.Zero, (sum, actor) => sum + actor.Middle) / beat.Size;

    /// <summary>A bare bone, to carry other props.</summary>
    public Prop Carrier(Vector2 at, float scale = 1, Prop? on = null, bool mirrored = false, string? name = null) =>
        Bone(name ?? $"p{props++}", at, scale, on, mirrored);

    /// <param name="name">Of its bone; by default one of its own.</param>
    public Prop Put(string sprite, Vector2 at, Depth depth, float scale = 1, Prop? on = null, Color? tint = null, bool mirrored = false,
        string? name = null)
    {
        Prop prop = Bone(name ?? $"p{props++}", at, scale, on, mirrored);
        pictures.Add((depth, () => rig.Slot(prop.Name, prop.Name, sprite, tint)));
        return prop;
    }

    public Prop PutFigure(string figure, Vector2 at, Depth depth, float scale = 1, Prop? on = null, bool mirrored = false, string? name = null) =>
        Figure(name ?? $"p{props++}", figure, at, depth, scale, on, mirrored);

    /// <summary>One of the things that are not counted, as a visitor with its own moves.</summary>
    public Prop PutGuest(string name, Vector2 at, float scale)
    {
        Thing thing = Things.Named(name);
        Prop guest = PutFigure($"{thing.Atlas}/{name}", at, Depth.Sky, scale);
        Life.Give(guest, thing, 0);
        return guest;
    }

    /// <summary>An event name for the player's script.</summary>
    public void Command(float time, string name) => timeline.Event(time, name);

    /// <summary>Plays an effect, or says a number, in the form that both players read alike.</summary>
    public void Sound(float time, string name) => Command(time, $"audio_{name}");

    /// <summary>Plays the things' own sound.</summary>
    public void Call(float time) => Sound(time, Story.Row.Sound);

    /// <summary>Completes the rig. Players stop all sounds between animations, so each begins just before a landing, when it is quiet.</summary>
    public void Close()
    {
        foreach ((_, Action declare) in pictures.OrderBy(picture => picture.Depth))
            declare();
        timeline.Cut(rig, Times.Length, Beats.Count > 1
            ? [("Opening", 0), ("Counting", Beats[0].Lands), ("Finish", Beats[^1].Lands)]
            : [("Opening", 0), ("Finish", Beats[0].Lands)]);
    }

    /// <summary>How high a thing is painted above its feet.</summary>
    private static float PaintedTop(Story story, RigBuilder rig) => Thing.Size / 2 - rig.PaintedFigure($"{story.Thing.Atlas}/{story.Thing.Name}").Y;

    /// <summary>How far below a thing's feet its seat is painted.</summary>
    private static float PaintedBottom(Story story, RigBuilder rig) =>
        new[] { story.Seat.Sprite, story.Seat.Front }.OfType<string>()
            .Select(sprite => rig.PaintedSprite(sprite).Max.Y * SeatScale - story.Seat.Sink).DefaultIfEmpty(0).Max();

    private Actor Cast(Vector2 place, int index)
    {
        Prop feet = Bone($"feet{index}", place, Formation.Scale, null, false);
        Prop body = Figure(
            $"thing{index}", $"{Story.Thing.Atlas}/{Story.Thing.Name}", new(0, Thing.Size / 2), Depth.Things, 1, feet, Story.Action.FacesLeft);
        return new(index, feet, body, Formation.Scale, Beats.First(beat => index < beat.Count), IsCrowded);
    }

    private Prop Bone(string name, Vector2 at, float scale, Prop? on, bool mirrored)
    {
        rig.Bone(name, at.X, at.Y, on?.Name ?? RigBuilder.Root, scale, mirrored: mirrored);
        return new(timeline, name, at);
    }

    private Prop Figure(string name, string figure, Vector2 at, Depth depth, float scale, Prop? on, bool mirrored)
    {
        pictures.Add((depth, () => rig.Figure(name, figure, at.X, at.Y, on?.Name ?? RigBuilder.Root, scale, mirrored: mirrored)));
        return new(timeline, name, at);
    }
}
