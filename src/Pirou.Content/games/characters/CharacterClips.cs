using static Pirou.Game.ENumCollection_Pirou123_New;
using static Pirou.Game.ENumCollection_Pirou123_New.NumberCount_Anim;
using static Pirou.Game.ENumCollection_Pirou123_New.NumberCount_Anim_Condition;

namespace Pirou.Content;

/// <summary>One character's animator: a clip for each step of the game. Lengths are in the character's own units, before its row scales it.</summary>
/// <param name="sleepers">The paths of its shut eyes.</param>
/// <param name="turn">The seconds in which it says its number.</param>
internal sealed partial class CharacterClips(int value, string[] sleepers, float turn)
{
    /// <summary>The effects that the clips play themselves.</summary>
    public static readonly string[] Sounds = ["Whoosh", "RobotChirp", "Clank", "SlideUp", "SlideDown", "Swish", "Pop", "Cheer"];

    private const string Body = "content/controller";
    private const string Whole = $"{Body}/spine_anim";
    private const string Act = $"{Whole}/feet/act";
    private const string Ground = $"{Body}/ground";

    public Clip[] All() =>
    [
        new Clip("Waiting", 0).To($"{Intro_Land}", Raised(isPlayingIntro_Land)).To($"{Intro_Land_Plus}", Raised(isPlayingIntro_Land_Plus)),
        Land().To($"{Intro_Pronounce}", Raised(isPlayingIntro_Pronounce)),
        BeDelivered().To($"{Intro_Pronounce}", Raised(isPlayingIntro_Pronounce)),
        WakeAndSpeak().To($"{Intro_FireOff}", Raised(isPlayingIntro_FireOff)),
        AwaitingDrop(FireOff()),
        AwaitingDrop(Step(EmptyState, 0)),
        Tumble(Step(Drag_Wrong_FireOff, 0.7f)),
        Settle()
            .To($"{MatchingEnd_Pronounce}", Raised(isPlayingMatchingEnd_Pronounce))
            .To($"{MatchEnd_Pronounce_Rotate_Left}", Raised(isPlayingMatchingEnd_Pronounce_Rotate_Left))
            .To($"{MatchEnd_Pronounce_Rotate_Right}", Raised(isPlayingMatchingEnd_Pronounce_Rotate_Right))
            .To($"{PlusEnd_LeftNumber}", Raised(isPlayingPlusEnd_LeftNumber))
            .To($"{PlusEnd_Pipe}", Raised(isPlayingPlusEnd_Pipe))
            .To($"{PlusEnd_RightNumber}", Raised(isPlayingPlusEnd_RightNumber)),
        Speak(MatchingEnd_Pronounce, voice: MatchingEnd_Pronounce_2, lean: 0),
        BeCounted(MatchEnd_Pronounce_Rotate_Left, lean: 13),
        BeCounted(MatchEnd_Pronounce_Rotate_Right, lean: -13),
        BeFetched().To($"{PlusEnd_PrimaryNumber}", Raised(isPlayingPlusEnd_PrimaryNumber)),
        BlastOff(),
        .. SumClips(),
    ];

    private static When Raised(NumberCount_Anim_Condition flag) => When.Flag($"{flag}");

    /// <summary>An animator writes only what its clip keys, so each begins by putting the character at rest.</summary>
    private static Clip Step(NumberCount_Anim step, float seconds) => new Clip($"{step}", seconds).Key(Act, m => m.Move(0, 0).Turn(0).Scale(1));

    private static Clip AwaitingDrop(Clip clip) =>
        clip.To($"{Drag_Wrong_FireOff}", Raised(isPlayingDrag_Wrong_FireOff)).To($"{Matching_Succeed}", Raised(isPlayingMatching_Succeed));

    /// <summary>Squashes on the sand and raises dust.</summary>
    private static Clip Thump(Clip clip, float time, float squash) => clip
        .Key(Act, m => m.At(time).Squash(squash, clip.Length - time))
        .Key($"{Body}/dust", m => m.Fade(0).At(time).Fade(1).Scale(0.7f)
            .Scale(1.35f, clip.Length - time, Ease.OutCubic).And.Fade(0, clip.Length - time, Ease.InQuad));

    /// <summary>A leap, whose way and spin are the game's own.</summary>
    private static Clip Tumble(Clip clip)
    {
        float flight = clip.Length * 0.7f;
        return Thump(clip, flight, 0.2f)
            .Key(Act, m => m.Hop(170, flight).And.Pulse(0.12f, flight))
            .Key(Ground, m => m.Scale(0.6f, flight / 2).Scale(1, flight / 2));
    }

    private static Clip Land()
    {
        const float Fall = 0.36f, AboveAnyScreen = 2300;
        return Thump(Step(Intro_Land, Fall + 0.28f), Fall, 0.34f)
            .Key(Act, m => m.MoveY(AboveAnyScreen).Stretch(0.85f, 1.2f).MoveY(0, Fall, Ease.InQuad).Scale(1))
            .Key(Ground, m => m.FadeIn(Fall).And.Scale(0.3f).Scale(1, Fall, Ease.InQuad))
            .Call(Fall, nameof(NumberController.PlayNumberSound), Intro_Land);
    }

    /// <summary>An addend cannot know its side, so it calls for both robots. The plus sign makes the noise for all three.</summary>
    private Clip BeDelivered()
    {
        const float Touchdown = CountStage.Touchdown + 0.03f;
        Clip clip = Thump(Step(Intro_Land_Plus, Touchdown + 0.2f), Touchdown, 0.28f).Key(Ground, m => m.At(CountStage.LetGo).FadeIn(0.2f));
        if (value > 0)
            return clip.Call(0, nameof(NumberController.TriggerPinkBot_LeftDrop)).Call(0, nameof(NumberController.TriggerPinkBot_RightDrop));

        return clip.Call(0, nameof(NumberController.TriggerPinkBot_CenterDrop))
            .Sound(0.05f, "SlideDown")
            .Call(Touchdown, nameof(NumberController.PlayNumberSound), Intro_Land);
    }

    /// <summary>Jumps up, says its number, and shows what it is worth in beads.</summary>
    private Clip Speak(NumberCount_Anim step, NumberCount_Anim voice, float lean) => Step(step, turn)
        .Call(0, nameof(NumberController.PlayNumberSound), voice)
        .Key(Act, m => Jump(m, lean))
        .Key("pronounce/beads", m => m.Show().PopIn(0.18f).At(turn - 0.1f).Scale(0, 0.09f, Ease.InQuad).Hide());

    private static void Jump(Motion m, float lean)
    {
        const float Air = 0.36f;
        m.Hop(130, Air).And.Flourish(Property.Rotation, Air, new(0.5f, lean, Ease.OutSine), new(1, 0, Ease.InSine))
            .And.Scale(1.2f, Air / 2, Ease.OutBack).Scale(1, Air / 2).Squash(0.16f, 0.2f);
    }

    private Clip WakeAndSpeak() => ShowEyes(Speak(Intro_Pronounce, Intro_Pronounce, lean: 0), open: true);

    /// <summary>The lids are put back, unseen, for the first nap.</summary>
    private Clip FireOff() => ShowEyes(Tumble(Step(Intro_FireOff, 0.6f)), open: false);

    private Clip ShowEyes(Clip clip, bool open)
    {
        foreach (string eyes in sleepers.Select(path => $"{Act}/mood/middle/{path}"))
            clip.Key($"{eyes}/{(open ? "awake" : "lids")}", m => m.Show()).Key($"{eyes}/{(open ? "lids" : "awake")}", m => m.Hide());
        return clip;
    }

    private static Clip Settle() => Step(Matching_Succeed, CountRows.SettleDelay - 0.05f)
        .Key(Act, m => m.Squash(0.26f, 0.3f).At(0.12f).Hop(70, 0.26f).Squash(0.1f, 0.16f))
        .Call(0, nameof(TakesTurns.SayValueIfQuiet));

    private Clip BeCounted(NumberCount_Anim step, float lean) =>
        Speak(step, step, lean).To($"{MatchingEnd_Disapper}", Raised(isPlayingMatchingEnd_Slide_Slightly_Left_Pronounce));

    /// <summary>The game swells the chosen number meanwhile, and has done so by the time the magnet takes hold.</summary>
    private static Clip BeFetched()
    {
        const float Robot = 0.3f, Grab = Robot + CountStage.Grab;
        return Step(MatchingEnd_Disapper, Grab + CountStage.Heave)
            .Call(0, nameof(NumberController.PlayNumberSound), MatchingEnd_Pronounce_2)
            .Call(Robot, nameof(NumberController.TriggerBlackBot))
            .Call(Grab, nameof(NumberController.TriggerDragSpine))
            .Sound(Robot, "Whoosh").Sound(Grab, "Clank").Sound(Grab + 0.15f, "RobotChirp").Sound(Grab + CountStage.Heave - 0.02f, "SlideUp")
            .Key(Act, m => m.At(Grab).Squash(-0.16f))
            .Key(Ground, m => m.At(Grab).Fade(0, 0.15f));
    }

    /// <summary>No robot comes for a 1: it takes a bow and leaves as a rocket.</summary>
    private Clip BlastOff()
    {
        const float Launch = 1.5f;
        Clip clip = Step(MatchingEnd_Disappear_For_One, Launch + 0.45f)
            .Sound(0, "Cheer").Sound(Launch, "SlideUp")
            .Key(Act, m => m.Scale(1.6f, 0.4f, Ease.OutBack).Wobble(10, 0.75f)
                .Stretch(2, 1.1f, 0.35f).Stretch(1.2f, 2, 0.15f).And.MoveY(1600, 0.45f, Ease.InQuad))
            .Key(Ground, m => m.Scale(1.6f, 0.4f).At(Launch).Fade(0, 0.25f));
        return value == 1 ? clip.Key("confetti", m => m.Show()) : clip;
    }
}
