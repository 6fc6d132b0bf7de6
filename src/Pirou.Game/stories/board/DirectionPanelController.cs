/*
 * Switches the previous, next and replay buttons and the two download signs on or off in one call.
 * Each reference may be set beforehand or found by name, and both OnStart and ShowUIBtn fill in
 * the missing ones.
 */
namespace Pirou.Game;

/// <summary>Shows and hides the buttons that lead on from a story.</summary>
public sealed class DirectionPanelController : Component
{
    public SceneObject? m_PreviousBtnGO;
    public SceneObject? m_NextBtnGO;
    public SceneObject? m_LeftDownloadingGO;
    public SceneObject? m_RightDownloadingGO;
    public SceneObject? m_ReplayBtnGO;

    /// <summary>Finds by name whichever objects are not set.</summary>
    public void Init()
    {
        m_PreviousBtnGO = SetOrFound(m_PreviousBtnGO, "PreviousBtn");
        m_NextBtnGO = SetOrFound(m_NextBtnGO, "NextBtn");
        m_LeftDownloadingGO = SetOrFound(m_LeftDownloadingGO, "LeftDownloading");
        m_RightDownloadingGO = SetOrFound(m_RightDownloadingGO, "RightDownloading");
        m_ReplayBtnGO = SetOrFound(m_ReplayBtnGO, "ReplayBtn");
    }

    public void ShowUIBtn(bool showReplayBtn, bool showPreviousBtn, bool showNextBtn, bool showLeftDownloading, bool showRightDownloading)
    {
        // The story board calls this as soon as it has the panel, so it does not rely on OnStart
        // having run. An object that is still not found is skipped.
        Init();
        m_PreviousBtnGO?.Active = showPreviousBtn;
        m_NextBtnGO?.Active = showNextBtn;
        m_LeftDownloadingGO?.Active = showLeftDownloading;
        m_RightDownloadingGO?.Active = showRightDownloading;
        m_ReplayBtnGO?.Active = showReplayBtn;
    }

    protected override void OnStart() => Init();

    /// <summary>
    /// Live() decides whether the present reference is kept; the search runs only when it gives
    /// null.
    /// </summary>
    private SceneObject? SetOrFound(SceneObject? set, string name) => set.Live() ?? Utilities.FindGameObject(Object, name);
}
