/*
 * Fills one circle for each held button and reports success when both are full. Presses and
 * releases only set flags; OnFrame reads them, adds the frame's time to the count of a held button
 * and resets the circle of one that is not held. Fill draws the circle, marks it complete and runs
 * the shared sound. Once both marks are set, OnSuccess is invoked and the flags are cleared.
 */
namespace Pirou.Game;

/// <summary>The other parental gate: two buttons are held until their circles have filled.</summary>
public sealed class UIDialogVerifyPirou123_New : Component
{
    /// <summary>
    /// Seconds to fill from empty. A starting fill shortens the hold: from 0.25, three seconds give
    /// 3 / 4 + 0.25 = 1.
    /// </summary>
    private const float m_fillTime_1 = 4, m_fillTime_2 = 4;

    public Action? OnSuccess, OnShow, OnClose;
    public required UiImage p_circle_1, P_circle_2;
    public required SoundSource p_audioVerify;

    /// <summary>How full a circle is to begin with.</summary>
    public float p_defaultFillValue_1, p_defaultFillValue_2;

    public bool p_hideOnStart;

    /// <summary>A full circle stays full when its button is let go.</summary>
    public bool p_modeFillComplete;

    private bool m_isHoldingBtn_1, m_isHoldingBtn_2;
    private bool m_fillCompleteCircle_1, m_fillCompleteCircle_2;
    private float m_countTime_1, m_countTime_2;

    public void ShowVerify(Action? callBack)
    {
        Object.Active = true;
        OnShow?.Invoke();
        // This replaces whatever OnSuccess held, including handlers added with +=. The dialog is
        // hidden before the callback runs.
        OnSuccess = () =>
        {
            OnClose?.Invoke();
            Object.Active = false;
            callBack?.Invoke();
        };
    }

    /// <summary>Hiding the dialog is left to whoever listens.</summary>
    public void CloseDialog()
    {
        AudioManager.Instance.PlayNewSoundV1("Wrong");
        OnClose?.Invoke();
    }

    /// <param name="index">1 or 2.</param>
    public void HoldeButton(int index) => SetHolding(index, true);

    public void ReleaseButton(int index)
    {
        SetHolding(index, false);
        AudioManager.Instance.PlayNewSoundV1("Game-Over-Dark");
        // The two buttons share one sound, so it goes on while the other is still held.
        if (!m_isHoldingBtn_1 && !m_isHoldingBtn_2)
            p_audioVerify.Stop();
    }

    public void FillCircle_1(float value) => Fill(p_circle_1, value, ref m_fillCompleteCircle_1, isOtherHeld: m_isHoldingBtn_2);

    public void FillCircle_2(float value) => Fill(P_circle_2, value, ref m_fillCompleteCircle_2, isOtherHeld: m_isHoldingBtn_1);

    /// <summary>
    /// Fill, time and mark are reset together, since a leftover time would make the next hold jump
    /// ahead. A circle that stays full keeps all three unless the reset is forced.
    /// </summary>
    public void ResetStateCircle_1(bool forceReset)
    {
        if (forceReset || !StaysFull(p_circle_1))
            (p_circle_1.FillAmount, m_countTime_1, m_fillCompleteCircle_1) = (p_defaultFillValue_1, 0, false);
    }

    public void ResetStateCircle_2(bool forceReset)
    {
        if (forceReset || !StaysFull(P_circle_2))
            (P_circle_2.FillAmount, m_countTime_2, m_fillCompleteCircle_2) = (p_defaultFillValue_2, 0, false);
    }

    public void ResetValue() => ResetBoth(forceReset: true);

    protected override void OnEnable() => ResetBoth(forceReset: false);

    /// <summary>A button that is hidden while held never hears of the release, and would fill its circle unaided the next time.</summary>
    protected override void OnDisable() => m_isHoldingBtn_1 = m_isHoldingBtn_2 = false;

    protected override void OnStart()
    {
        if (p_hideOnStart)
            Object.Active = false;
    }

    protected override void OnFrame()
    {
        if (m_isHoldingBtn_1)
            FillCircle_1((m_countTime_1 += Clock.Delta) / m_fillTime_1 + p_defaultFillValue_1);
        else
            ResetStateCircle_1(forceReset: false);

        if (m_isHoldingBtn_2)
            FillCircle_2((m_countTime_2 += Clock.Delta) / m_fillTime_2 + p_defaultFillValue_2);
        else
            ResetStateCircle_2(forceReset: false);

        // Both marks must stand in the same frame. Without p_modeFillComplete that means holding
        // both buttons together; with it, the circles can be filled one after the other.
        if (!m_fillCompleteCircle_1 || !m_fillCompleteCircle_2)
            return;
        OnSuccess?.Invoke();
        AudioManager.Instance.PlayNewSoundV1("Get-Item-1");
        // Clearing the holds as well as the marks matters: a button still counted as held would
        // mark its circle complete again in the next frame.
        m_isHoldingBtn_1 = m_isHoldingBtn_2 = m_fillCompleteCircle_1 = m_fillCompleteCircle_2 = false;
    }

    /// <summary>
    /// The exact comparison works because Fill caps the amount at 1.
    /// </summary>
    private bool StaysFull(UiImage circle) => p_modeFillComplete && circle.FillAmount == 1;

    private void ResetBoth(bool forceReset)
    {
        ResetStateCircle_1(forceReset);
        ResetStateCircle_2(forceReset);
    }

    /// <summary>
    /// An index other than 1 or 2 changes nothing.
    /// </summary>
    private void SetHolding(int index, bool isHeld)
    {
        if (index == 1)
            m_isHoldingBtn_1 = isHeld;
        else if (index == 2)
            m_isHoldingBtn_2 = isHeld;
    }

    private void Fill(UiImage circle, float value, ref bool isComplete, bool isOtherHeld)
    {
        if (value >= 1)
        {
            // Only the frame in which the circle becomes full may stop the sound, and only if the
            // other button is not held.
            if (!isComplete && !isOtherHeld)
                p_audioVerify.Stop();
            isComplete = true;
        }
        else if (!p_audioVerify.IsPlaying)
        {
            p_audioVerify.Play();
        }

        // The time can overshoot: 4.02 seconds give 1.005, which is drawn as 1.
        circle.FillAmount = MathF.Min(value, 1);
    }
}
