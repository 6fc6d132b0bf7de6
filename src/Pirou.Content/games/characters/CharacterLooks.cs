using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>The six looks of one character, all hidden until the game shows them.</summary>
internal sealed class CharacterLooks
{
    /// <summary>How far a pupil can move and stay on the white.</summary>
    private const float PupilRoom = 16;

    private static readonly string[] Places = ["units_digit", "tens_digit", "hundreds_digit"];
    private static readonly Template RollingEye = new("eye", () => Picture("eye", "count/parts/eye-rolling", order: 1));

    public CharacterLooks(int value)
    {
        (CharacterPart Part, float X)[] digits = [.. CharacterPart.Of(value).Reverse()];
        SceneObject[] PerDigit(Func<CharacterPart, IEnumerable<ScenePart>> build) =>
            [.. digits.Select((digit, place) => new SceneObject(Places[place], build(digit.Part)).At(digit.X, 0))];

        Still = new("static", PerDigit(StillDigit));
        Walking = new("wander", PerDigit(part => [Walker(part)]));
        Dangling = new("drag", [.. PerDigit(Dangler), .. Places.Skip(digits.Length).Select(place => new SceneObject(place))]);
        Moving = new("anim", Walking, Dangling, new SceneObject("wanderObj"));
        Sleepers = [.. Places.Take(digits.Length).Select(place => $"static/{place}/eye_shut")];
    }

    public SceneObject Still { get; }
    public SceneObject Moving { get; }
    public SceneObject Walking { get; }
    public SceneObject Dangling { get; }

    /// <summary>The paths of the shut eyes, each with "lids" and with "awake" eyes that a clip can show instead.</summary>
    public string[] Sleepers { get; }

    public List<SkeletonPlayer> Walkers { get; } = [];

    /// <summary>The watching eyes, with the size of each.</summary>
    public List<(SceneObject Eye, float Size)> OpenEyes { get; } = [];

    private static IEnumerable<SceneObject> Eyes(CharacterPart part, Func<SceneObject> build) =>
        part.Eyes.Select(place => build().At(place.Position).Scaled(place.EyeScale));

    private static SceneObject GlitteringEye()
    {
        SceneObject eye = ReadySkeleton("eye", "count/glitter", "Glitter", order: 1);
        eye.Need<SkeletonPlayer>().Current?.Time = Rng.Range(0, 2.4f);
        return Unseen(eye);
    }

    /// <summary>The game moves a pupil about a point above the outer part's origin, and further than this eye has room for.</summary>
    private static SceneObject WatchingEye()
    {
        const float Scale = PupilRoom / CountWatchState.PupilTravel;
        Vector2 rest = CountWatchState.m_InnerEyeOffsetV3.XY;
        return new("eye", new SceneObject("outer",
            Picture("inner", "count/parts/pupil", order: 2).At(rest).Scaled(1 / Scale),
            Picture("white", "count/parts/white", order: 1).At(rest).Scaled(1 / Scale)).At(-rest * Scale).Scaled(Scale));
    }

    private static ScenePart[] Dangler(CharacterPart part)
    {
        SceneObject skeleton = Unseen(BuiltSkeleton($"dangle-{part.Name}", part.DangleRig, "Dangle"));
        return [skeleton, new SpawnController { p_NumberValue = part.Digit, p_ParentList = [skeleton], p_PrefabList = [RollingEye] }];
    }

    private static SceneObject Unseen(SceneObject skeleton)
    {
        skeleton.Need<Renderer>().Enabled = false;
        return skeleton;
    }

    private ScenePart[] StillDigit(CharacterPart part)
    {
        SceneObject[] watching = [.. Eyes(part, WatchingEye)];
        OpenEyes.AddRange(watching.Select(eye => (eye, eye.LocalScale.X)));
        return
        [
            Picture("defaultNumber", $"{part.Atlas}/body").Hidden(),
            new SceneObject("eye_shut",
                new SceneObject("lids", Eyes(part, () => Picture("lid", $"{part.Atlas}/lid", order: 1))),
                new SceneObject("awake", Eyes(part, () => Picture("eye", "count/parts/eye", order: 1))).Hidden()).Hidden(),
            new SceneObject("eye_open_watch", watching).Hidden(),
            new SceneObject("eye_glitter", Eyes(part, GlitteringEye)),
        ];
    }

    /// <summary>
    /// A digit's skeleton is ready made, as a preloaded one is put away before a builder could start.
    /// The plus sign needs a builder, which its ending asks for the fourth animation.
    /// </summary>
    private SceneObject Walker(CharacterPart part)
    {
        SceneObject skeleton = part.IsPlus ? BuiltSkeleton("walk", part.WalkRig, "Walk") : ReadySkeleton("walk", part.WalkRig, "Walk");
        skeleton.Get<SpineCreateRuntime_Pirou123New>()?.m_animations = ["Walk", "", "", "Pipe"];
        Walkers.Add(skeleton.Need<SkeletonPlayer>());
        return Unseen(skeleton);
    }
}
