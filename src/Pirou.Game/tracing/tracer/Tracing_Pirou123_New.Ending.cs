/*
 * Ends a digit and clears up after it. CompleteDigit fills the strokes, lets the pass decide the
 * closing effect and starts the zoom; at its largest, Announce speaks the digit and schedules
 * Cheer. m_CountType tells the passes apart: SetupTracing2 raises it and switches from filled
 * images to a drawn trail. Disabling the object leads through OnDisable to DestroyTracing, at once
 * or, after CallCompleteAlpha, half a second later.
 */
namespace Pirou.Game;

// The end-of-digit show, the second pass, and clearing up.
public sealed partial class Tracing_Pirou123_New
{
    private const float ClosingDelay = 0.5f;

    private SceneObject? m_EffectCompleteCenter;

    /// <summary>The picture that ends a second pass.</summary>
    private SceneObject? m_ResultDraw2;

    /// <summary>The template has asked to close the digit.</summary>
    private bool m_IsTestCompleteAllTracing;

    /// <summary>Starts the digit again in the trail mode.</summary>
    public void SetupTracing2()
    {
        // Above zero, the count sends CompleteDigit to EndSecondPass.
        m_CountType++;
        m_IndexLine = 0;
        if (IsFillMode)
        {
            foreach (UiImage image in m_ListImageLine)
                image.FillAmount = 0;
            m_ListImageLine.Clear();
            SetUpLineNew();
        }
        m_IsTypeTracingWay1 = false;
        Object.LocalRotation = 0;
        ActiveObject(p_Paint, true);
        DeActiveEffect();
    }

    /// <summary>Closes the digit.</summary>
    public void CallCompleteAlpha()
    {
        // Set before the object is hidden, because OnDisable reads it to choose the delayed
        // clear-up.
        m_IsTestCompleteAllTracing = true;
        Object.Active = false;
        DeActiveEffect();
    }

    public void DeActiveEffect()
    {
        ActiveObject(p_EffectComplete2, false);
        ActiveObject(m_EffectCompleteCenter, false);
    }

    /// <summary>Shows what the tracer wears in the first pass, or in the second.</summary>
    public void ActiveObjChildTracing1(bool value)
    {
        ActiveObject(p_BotTracing, value);
        ActiveObject(p_Paint, !value);
    }

    protected override void OnDisable()
    {
        if (m_IsTestCompleteAllTracing)
            CallLater(nameof(DestroyTracing), ClosingDelay);
        else
            DestroyTracing();
    }

    private void CompleteDigit()
    {
        TracingSounds.Play(TracingSounds.Success);
        (m_IsComepletedTracing, enableTimer) = (true, false);
        SetFill(1);
        // Either branch sets m_EffectCompleteCenter, so this has to come before that effect is
        // shown below.
        if (m_CountType == 0)
            EndFirstPass();
        else
            EndSecondPass();

        ActiveObject(m_EffectCompleteCenter, true);
        StopDragSounds();
        GameUtils.DeactiveAll(p_imgLines);
        ActiveObject(p_imageSample, false);
        p_animComplete.Active = true;
        DigitZoom.Play(p_scaleObject, atLargest: Announce, atEnd: () => p_animComplete.Need<SkeletonPlayer>().TimeScale = 1);
        p_tracingDoo.Object.Active = false;
    }

    private void EndFirstPass()
    {
        ActiveObject(p_BotTracing, false);
        m_EffectCompleteCenter = p_ListEffect.FirstOrDefault();
    }

    private void EndSecondPass()
    {
        // The trails go only when the picture takes their place; without one they remain as the
        // drawn digit.
        if (m_ResultDraw2.Live() is { } picture)
        {
            picture.Need<SpriteRenderer>().Color = m_ColorLine;
            picture.Active = true;
            RemoveTrails();
        }
        ActiveObject(p_Paint, false);
        m_EffectCompleteCenter = p_EffectComplete2;
    }

    private void Announce()
    {
        SoundSource voice = p_animComplete.Need<SoundSource>();
        voice.Play();
        // The cheer waits out the spoken clip: 1.2 seconds of voice delay it by 1.2 seconds, and a
        // source without a clip by none.
        Run(GameUtils.DelayCallBack(voice.Clip?.Length ?? 0, Cheer));

        // A digit that Next has just put away must not report its successor complete.
        if (IsRunning)
            SceneTracingManager.Instance?.CompleteTracing();
    }

    private void Cheer()
    {
        TracingSounds.Play(TracingSounds.Cheering);
        ActiveObject(p_EffectComplete1, true);
        ActiveObject(p_EffectComplete2, true);
    }

    private void DestroyTracing()
    {
        GameUtils.DeactiveAll(m_ListPointGuide);
        m_IndexPointGuideAuto = 0;
        ActiveObject(m_RewardActive, false);
        RemoveTrails();
        ShowPaintEffect(false);
        ActiveObject(p_Paint, false);
        // Undoes SetupTracing2's switch to the trail mode; m_CountType keeps its value.
        m_IsTypeTracingWay1 = true;
    }
}
