using static Pirou.Game.ENumCollection_Pirou123_New;
using static Pirou.Game.ENumCollection_Pirou123_New.NumberCount_Anim;

namespace Pirou.Content;

/// <summary>
/// Keeps a row's voices apart. The layout record has one delay table for all languages, so it only says when a row may begin
/// to speak; this adds the time that those to the left really need.
/// </summary>
internal sealed class TakesTurns(NumberController number, int value) : Component
{
    /// <summary>Two slow frames between one word and the next.</summary>
    private const float Breath = 0.07f;

    /// <summary>Time for a jump and a look at the beads, however short the word.</summary>
    private const float ShortestTurn = 0.56f;

    private static readonly string[] FinishedRowSteps =
    [
        nameof(MatchingEnd_Pronounce), nameof(MatchEnd_Pronounce_Rotate_Left), nameof(MatchEnd_Pronounce_Rotate_Right),
        nameof(PlusEnd_LeftNumber), nameof(PlusEnd_Pipe), nameof(PlusEnd_RightNumber),
    ];

    private TakesTurns[] row = [];
    private double quietAt;

    /// <summary>What the finished row's delays have been lengthened by, for a match that is still speaking.</summary>
    private float heldBack;

    /// <summary>How long this character has the floor when its row is counted.</summary>
    public float Seconds { get; } = MathF.Max(ShortestTurn, (VoiceOf(value)?.Length ?? 0) + Breath);

    private float StillSpeaking
    {
        get
        {
            double last = Clock.Now;
            foreach (TakesTurns other in row)
                last = Math.Max(last, other.quietAt);
            return (float)(last - Clock.Now);
        }
    }

    /// <summary>Clips call this by name. Matches can come at any moment; the last says nothing, since the whole row is about to.</summary>
    public void SayValueIfQuiet()
    {
        if (StillSpeaking > 0 || number.Manager.NumberControllerList.TrueForAll(static other => other.IsRemoved))
            return;
        number.PlayNumberSound(Matching_Succeed);
        quietAt = Clock.Now + (value < 0 ? Seconds : (Clips.SeriesVoice(value)?.Length ?? 0) + Breath);
    }

    protected override void OnFrame()
    {
        if (row.Length == 0 && number.Animator.StateName is nameof(Intro_Land) or nameof(Intro_Land_Plus))
            FindPlace();
        if (number.CurrentStateInfo?.StateName != FSMState.Matching)
            return;

        float wait = MathF.Max(0, StillSpeaking - CountRows.SettleDelay);
        DelayFinishedRow(wait - heldBack);
        heldBack = wait;
    }

    private static AudioClip? VoiceOf(int value) => value < 0 ? Clips.Phrase("Plus-0")
        : value == UserCache_Pirou123_New.GetCurrentNumberPlayed() ? Clips.RisingVoice(value)
        : Clips.SeriesVoice(value);

    private void FindPlace()
    {
        row = [.. number.Manager.NumberControllerList.Select(other => other.Need<TakesTurns>())];
        float before = row.TakeWhile(other => other != this).Sum(other => other.Seconds);
        number.AnimDelay[nameof(Intro_Pronounce)] += before;

        // The terms of a finished sum rise together, and keep their cues in their clips.
        if (number.NumberGamePlayState == GameManager_Pirou123_New.GameplayState.Count)
            DelayFinishedRow(before);
    }

    private void DelayFinishedRow(float seconds)
    {
        foreach (string step in FinishedRowSteps)
        {
            if (number.AnimDelay.ContainsKey(step))
                number.AnimDelay[step] += seconds;
        }
    }
}
