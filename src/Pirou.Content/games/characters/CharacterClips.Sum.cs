using static Pirou.Game.ENumCollection_Pirou123_New.NumberCount_Anim;

namespace Pirou.Content;

// The finished sum rises to the top of the screen and is read out word by word; then its result springs up below it.
// The three characters start their clips together, and each keeps its own cue.
internal sealed partial class CharacterClips
{
    private const string Clouds = "content/clouds";
    private const float RiseSeconds = 0.55f;
    private const float Breath = 0.05f;
    private const float EqualsGap = 115;

    /// <summary>In scene units; a little to the left, to make room for the equals sign.</summary>
    internal static readonly Vector2 SumPlace = new(-130, 378);

    /// <summary>Of an addend's beads, from its place in the row.</summary>
    internal static readonly Vector2 SharePlace = new(SumPlace.X, -110);

    /// <summary>The game leaves the result at three quarters of its size, on the origin, and it grows to this much of that.</summary>
    private const float ResultGameScale = 0.75f, ResultSize = 1.6f;

    internal const float ResultScale = ResultGameScale * ResultSize;

    /// <summary>How much wider the result grows for a moment as it lands.</summary>
    internal const float ResultSquash = 0.14f;

    private float SumScale => value < 0 ? GameManager_Pirou123_New.PlusSignScale
        : ConfigManager_Pirou123_New.Instance.NumberCound_Data?.PosDataList.Find(layout => layout.NumOfNumbers == 3)?.NumberScalePercent ?? 1;

    private static float Spoken(AudioClip? voice) => (voice?.Length ?? 0) + Breath;

    private Clip[] SumClips()
    {
        // The left addend is at most half of the total.
        int total = UserCache_Pirou123_New.GetCurrentNumberPlayed();
        float plus = RiseSeconds + VoiceLengths.UpTo(total / 2);
        float right = plus + Spoken(Clips.Phrase("Plus-0"));
        if (value < 0)
            return [Term(PlusEnd_Pipe, plus, right + 1)];

        // An addend's word ends just as the plus sign's begins, however short it is.
        float own = Spoken(Clips.SeriesVoice(value)), left = MathF.Max(RiseSeconds, plus - own - 0.2f);
        float equalsSaid = Spoken(Clips.Phrase("Equal-1")), other = total > value ? Spoken(Clips.SeriesVoice(total - value)) : 0;
        return
        [
            Addend(PlusEnd_LeftNumber, left, result: right + other + equalsSaid),
            LastTerm(right, equals: right + own, result: right + own + equalsSaid),
            Result(),
        ];
    }

    /// <summary>Its beads lie below it from its word on, and make way for the result.</summary>
    private Clip Addend(ENumCollection_Pirou123_New.NumberCount_Anim step, float cue, float result) => Term(step, cue, result + 0.5f)
        .Key("content/share", m => m.Move(SharePlace / SumScale).At(cue).Show().PopIn(0.3f, 1 / SumScale)
            .At(result - 0.1f).Scale(0, 0.25f, Ease.InBack).Hide());

    private Clip Term(ENumCollection_Pirou123_New.NumberCount_Anim step, float cue, float length) => Step(step, length)
        .Key(Whole, m => m.Move(SumPlace / SumScale, RiseSeconds, Ease.OutBack))
        .Key(Clouds, m => m.Show().Move(SumPlace / SumScale, RiseSeconds, Ease.OutBack).And.PopIn(0.4f).Bob(6, 2.5f))
        .Key(Ground, m => m.Fade(0, 0.15f))
        .Key(Act, m => m.At(cue).Pulse(0.24f, 0.6f).And.Wobble(7, 0.6f))
        .Call(cue, nameof(NumberController.PlayNumberSound), Matching_Succeed);

    private Clip LastTerm(float cue, float equals, float result)
    {
        float size = GameManager_Pirou123_New.PlusSignScale / SumScale;
        float x = (CharacterPart.SizeOf(value).X + CharacterPart.SignSize * size) / 2 + EqualsGap / SumScale;
        return Addend(PlusEnd_RightNumber, cue, result)
            .Sound(0, "Swish")
            .Key($"{Clouds}/last", m => m.At(equals - 0.15f).Show().MoveX(x, 0.3f, Ease.OutBack).And.PopIn(0.3f, size))
            .Key($"{Whole}/equals", m => m.MoveX(x).At(equals).Show().PopIn(0.4f, size).And.Wobble(10, 0.6f))
            .Call(equals, nameof(NumberController.PlayNumberSound), PlusEnd_Pipe)
            .Call(result, nameof(NumberController.TriggerPrimaryNumber));
    }

    private Clip Result()
    {
        float foot = CountStage.ResultY / ResultGameScale - DigitShapes.Height / 2 * ResultSize;
        float said = MathF.Max(0.8f, Spoken(Clips.RisingVoice(value)));
        return Step(PlusEnd_PrimaryNumber, said)
            .Call(0, nameof(NumberController.PlayNumberSound), PlusEnd_PrimaryNumber)
            .Sound(0, "Pop").Sound(said - 0.1f, "Cheer")
            .Key(Whole, m => m.MoveY(foot + DigitShapes.Height / 2))
            .Key(Act, m => m.Scale(0).Scale(ResultSize, 0.45f, Ease.OutBack).And.Hop(120, 0.45f).Squash(ResultSquash, 0.35f))
            .Key(Ground, m => m.MoveY(foot).Stretch(ResultSize * 0.85f, 0.55f).FadeIn(0.4f));
    }
}
