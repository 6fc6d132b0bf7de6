namespace Pirou.Game;

/// <summary>The root of a touch number: it adds up its digits' taps, and takes the events of the vacuum clip.</summary>
public sealed class TouchNumberCtrl : Component
{
    public const string VacuumEffectName = "MatchEffect_Touch_Vacuum";

    public TouchNumber[] m_Number = [];
    public SceneObject? m_DisappearEffectGO;

    private TouchCtrl? m_TouchCtrl;
    private int m_nTotalCount;
    private bool m_DoFinishVacuum;

    /// <summary>Raised with the running total, and the object under which to show it.</summary>
    public event Action<int, SceneObject>? OnTouch;

    public TouchCtrl? Touch_Ctrl { get => m_TouchCtrl; set => m_TouchCtrl = value; }

    public bool DoFinishVacuum => m_DoFinishVacuum;

    public void UnlockTouch() => Array.ForEach(m_Number, static digit => digit.UnlockTouch());

    public void LockTouch() => Array.ForEach(m_Number, static digit => digit.LockTouch());

    public bool DoFinishAnim() => m_Number.Length > 0 && Array.TrueForAll(m_Number, static digit => digit.DoFinishAnim);

    /// <summary>Ends every digit once the final voice has been heard.</summary>
    public Routine Done()
    {
        yield return Wait.Until(() => m_TouchCtrl is { StartPlayingFinalSound: true });
        foreach (TouchNumber digit in m_Number)
            digit.Done();
    }

    public void EnableDisappearEffect() => m_DisappearEffectGO?.Active = true;

    public void SoundEffect_1() => AudioManager.Instance.PlayNewSoundV1("Fly-thought2");

    public void SoundEffect_2() => AudioManager.Instance.PlayNewSoundV1("Multimedia-Pop");

    public void FinishVacuumAnim() => m_DoFinishVacuum = true;

    protected override void OnWake()
    {
        if (m_DisappearEffectGO != null)
            return;
        m_DisappearEffectGO = Utilities.FindGameObject(Object, VacuumEffectName);
        m_DisappearEffectGO?.Active = false;
    }

    protected override void OnStart()
    {
        foreach (TouchNumber digit in m_Number)
            digit.OnTouch += Count;
    }

    private void Count(int placeValue, SceneObject effectParent)
    {
        m_nTotalCount += placeValue;
        OnTouch?.Invoke(m_nTotalCount, effectParent);
    }
}
