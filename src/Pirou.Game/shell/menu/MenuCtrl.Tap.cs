namespace Pirou.Game;

// A tap on a tile: it brings a number to the centre, or starts the one that is there.
public sealed partial class MenuCtrl
{
    /// <summary>The voice of a number is at that number's position.</summary>
    public AudioClip?[] m_arrVoiceNumber = [];

    private bool hasStartedNumber;

    public void MenuNumberTouch(int number)
    {
        if (m_MenuState == MenuState._ALL)
            ChooseFromOverview(number);
        else if (number == m_nMainNumber)
            StartNumber();
        else
            SlideToCentre(number);
    }

    /// <summary>Speaks the centred number, then leaves for its touch game.</summary>
    public void ProcessChangeScene()
    {
        if (m_arrVoiceNumber.ElementAtOrDefault(m_nMainNumber) is not { } voice)
        {
            LeaveForTouchGame();
            return;
        }

        AudioManager.Instance.AddAudioClip(voice);
        AudioManager.Instance.PlayNewSoundV1(voice.Name, callback: LeaveForTouchGame);
    }

    private static void LeaveForTouchGame() => CSceneTransitionManager.LeaveFor(GlobalDefine.MORVEX123_TOUCH);

    private void Centre(int number, bool doSpawnVirus, bool immediate)
    {
        m_nMainNumber = number;
        SetCurrentIndex(number, doSpawnVirus, immediate);
        SetScreenshot();
    }

    private void ChooseFromOverview(int number)
    {
        Centre(number, doSpawnVirus: false, immediate: true);

        // The press has begun the zoom already, unless it landed while the menu was still zooming out.
        if (m_isCanTouch && !m_IsZoommingIn)
            LeaveOverview();
    }

    private void SlideToCentre(int number)
    {
        // A finger that stayed down through the zoom can choose a tile of another row, and tiles slide only sideways.
        bool isFar = !Array.Exists(m_arrMenuNumber, tile => tile.Number == number && Slides(tile));
        Centre(number, doSpawnVirus: true, immediate: isFar);

        // These would otherwise stand in the way of the sliding ones until the snap ends.
        foreach (MenuNumber tile in m_arrMenuNumber.Where(tile => !Slides(tile)))
            PutOnSlot(tile);
        StartSnap();
    }

    private void StartNumber()
    {
        UserCache_Pirou123_New.StartPlaying(m_nMainNumber);
        EnableControl(false);
        hasStartedNumber = true;

        // The press may have caught the ring between two slots.
        StartSnap();
        ProcessChangeScene();
    }
}
