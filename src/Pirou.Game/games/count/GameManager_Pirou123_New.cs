/*
 * Drives the counting scene through the phases held in m_GamePlayType: the count row, a
 * changeover, and the plus row. OnWake claims the shared instance and takes the config tables;
 * OnStart then picks the numbers of both rows and starts the routine that creates the characters.
 * OnFrame stays idle until m_IsInitComplete is set, and from then on deals targets and checks how
 * far the row has come. Both rows are played through m_NumberControllerList and
 * m_CurrentNumberStates, which SwitchToPlusRow replaces, so whoever reads them sees the row in
 * play.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>Runs the counting scene: first the row of numbers, then the sum that makes the chosen one.</summary>
public sealed partial class GameManager_Pirou123_New : Component
{
    private static readonly Singleton<GameManager_Pirou123_New> m_Instance = new(nameof(GameManager_Pirou123_New));

    /// <summary>
    /// Holds the characters of the sum apart from the row in play until SwitchToPlusRow copies them
    /// into m_NumberControllerList.
    /// </summary>
    private readonly List<NumberController> m_NumberControllerPlusList = [];
    private List<SceneObject> m_PreloadCountGOList = [];
    private AudioManager? m_AudioManager;
    private bool m_IsInitComplete;
    private int m_ChosenNumber;
    private NumberController? m_PrimaryNumberController;
    private List<NumberController> m_NumberControllerList = [];
    private List<int> m_RandomNumberList = [];
    private List<int> m_RandomNumberPlusList = [];
    private NumberCountData? m_NumberCount_Data;
    private MatchingPosData? m_NumberMatchingPos_Data;
    private NumberVirusVacuumData? m_NumberVirusVacuumData;
    private int m_CorrectMatchSoundLevel = 1;
    private int m_PlaySameIncorrectSound;
    private GameplayState m_GamePlayType;
    private int m_SameCorrectSoundIndex = -1;

    /// <summary>
    /// Count has to keep the value 0: m_GamePlayType has no initialiser, so a new manager begins in
    /// whichever phase comes first here.
    /// </summary>
    public enum GameplayState
    {
        Count,
        ChangingToPlus,
        Plus,
    }

    public static GameManager_Pirou123_New Instance => m_Instance.GetOrCreate();

    public GameplayState GamePlay_State => m_GamePlayType;

    /// <summary>The number being played.</summary>
    public int ChosenNumber => m_ChosenNumber;

    /// <summary>The count row's character with the chosen number.</summary>
    public NumberController? PrimaryNumberController => m_PrimaryNumberController;

    /// <summary>The row in play: the count row, and later the plus row.</summary>
    public List<NumberController> NumberControllerList => m_NumberControllerList;

    public List<NumberController> NumberControllerPlusList => m_NumberControllerPlusList;
    public List<int> RandomNumberList => m_RandomNumberList;

    /// <summary>The smaller addend, the plus sign and the larger addend.</summary>
    public List<int> RandomNumberPlusList => m_RandomNumberPlusList;

    public NumberCountData? NumberCount_Data => m_NumberCount_Data;
    public MatchingPosData? NumberMatchingPos_Data => m_NumberMatchingPos_Data;
    public NumberVirusVacuumData? NumberVirusVacuumData => m_NumberVirusVacuumData;

    /// <summary>The rung, from 1, of the sound that the next right drop plays.</summary>
    public int CorrectMatchSoundLevel { get => m_CorrectMatchSoundLevel; set => m_CorrectMatchSoundLevel = value; }

    /// <summary>How often the latest sound of a wrong drop has been repeated.</summary>
    public int PlaySameIncorrectSound { get => m_PlaySameIncorrectSound; set => m_PlaySameIncorrectSound = value; }

    public int SameInCorrectSoundIndex { get => m_SameCorrectSoundIndex; set => m_SameCorrectSoundIndex = value; }

    /// <summary>
    /// Acts on the row in play. The check keeps one entry per character; a second entry would give
    /// it two places in the draw of DealTargets, and the later target would overwrite the earlier
    /// one.
    /// </summary>
    public void AddNumberController(NumberController controller)
    {
        if (!m_NumberControllerList.Contains(controller))
            m_NumberControllerList.Add(controller);
    }

    /// <summary>
    /// Must not be called from inside a foreach over the row, such as the one in WatchTheHeld,
    /// because changing a List ends its enumeration with an exception.
    /// </summary>
    public void RemoveNumberController(NumberController controller) => m_NumberControllerList.Remove(controller);

    /// <summary>
    /// True for an empty row too, and a character without a CurrentStateInfo counts as past its
    /// intro. CheckIntroStateStatus is stricter there: it waits until each character has a state.
    /// </summary>
    public bool IsIntroStateOver() => !m_NumberControllerList.Exists(static number => number.CurrentStateInfo?.StateName == FSMState.Intro);

    internal void PlaySound(string name, float volume = 1, bool loop = false) => m_AudioManager?.PlayNewSoundV1(name, volume, loop);

    internal void StopSound(string name) => m_AudioManager?.KillWorker(name, allowExecuteCallback: true);

    protected override void OnWake()
    {
        if (!m_Instance.Claim(this))
            return;

        // A countdown of zero lets the first deal of targets come with the first updates instead
        // of after a whole interval.
        m_StatesConfigTimer.SetCountDown(0);
        Input.MultiTouch = true;

        ConfigManager_Pirou123_New config = ConfigManager_Pirou123_New.Instance;
        m_NumberCount_Data = config.NumberCound_Data;
        m_NumberMatchingPos_Data = config.NumberMatchingPos_Data;
        m_TextureSizeData = config.TextureSize_Data;
        m_NumberVirusVacuumData = config.NumberVirusVacuum_Data;
    }

    protected override void OnStart()
    {
        m_AudioManager = AudioManager.Instance;
        CSceneTransitionManager.Instance?.CloseAllTransitions(0);
        UIController_Pirou123_New.Instance?.OnShowUIBtn(showHomeBtn: false, showBackBtn: true, showSkipBtn: false, showSettingsBtn: false);
        // The order matters: RandomOption sets m_ChosenNumber, which RandomNumberPlus splits, and
        // fills m_RandomNumberList, whose length SetBaseStatesInfo turns into the number of
        // wanderers, sleepers and watchers.
        RandomOption();
        RandomNumberPlus();
        SetBaseStatesInfo(m_RandomNumberList);
        SetBoundary();
        ReloadSpineMaterials();
        Run(WaitForCreatingNumber());
    }

    protected override void OnFrame()
    {
        if (!m_IsInitComplete)
            return;
        // The switch takes up this frame by itself; the new row gets its first targets and checks
        // in the next one, when the phase is already Plus.
        if (m_GamePlayType == GameplayState.ChangingToPlus)
        {
            SwitchToPlusRow();
            return;
        }

        UpdateStateConfig(Clock.Delta);
        CheckIntroStateStatus();
        if (m_GamePlayType == GameplayState.Plus)
        {
            CheckPlusMatchingStateStatus();
            return;
        }

        CheckCountMatchingStateStatus();
        CheckCountEndStateStatus();
    }

    protected override void OnDestroy()
    {
        // These live on with the keeper until the next scene frees it, and must not act or speak in that scene.
        foreach (SceneObject character in m_PreloadCountGOList)
            character.Active = false;
        m_PreloadCountGOList.Clear();
        m_RandomNumberList.Clear();
        m_NumberControllerList.Clear();
        m_NumberControllerPlusList.Clear();
    }

    private static void ReloadSpineMaterials() => DataManager_Pirou123_New.Instance?.ReloadSpineMaterials();

    /// <summary>
    /// Prefers the row that the keeper has prepared, and takes its numbers and its preloaded
    /// objects together so that the two belong to each other. Without a prepared row a sequence is
    /// drawn here and the list of preloaded objects stays empty.
    /// </summary>
    private void RandomOption()
    {
        m_ChosenNumber = UserCache_Pirou123_New.GetCurrentNumberPlayed();
        if (DataManager_Pirou123_New.Instance is { RandomNumberList.Count: > 0 } keeper)
            (m_RandomNumberList, m_PreloadCountGOList) = (keeper.RandomNumberList, keeper.PreloadCountGOList);
        else
            ParseRandomFile(m_ChosenNumber);
    }

    /// <summary>
    /// Adds nothing if the config holds no sequence for the number, which leaves the count row
    /// empty.
    /// </summary>
    private void ParseRandomFile(int value) => m_RandomNumberList.AddRange(SequenceDraw.For(value));

    private void RandomNumberPlus()
    {
        // The upper bound is exclusive, as the index draw in SequenceDraw also relies on. For 5, a
        // is 1, 2 or 3; a = 3 gives b = 2, and the list becomes 2, the plus sign, 3.
        int a = Rng.Range(1, m_ChosenNumber - 1), b = m_ChosenNumber - a;
        m_RandomNumberPlusList = [Math.Min(a, b), NumberController.PlusSign, Math.Max(a, b)];
    }

    private void SwitchToPlusRow()
    {
        const float OutOfSight = 9999;

        // Zero again, so that the plus row need not wait out what is left of the count row's
        // interval; later deals follow every 5 seconds instead of 7.
        m_StatesConfigTimer.SetCountDown(0);
        m_StateConfigInterval = PlusInterval;
        // These flags latch once true. Left set, they would keep CheckIntroStateStatus from
        // enabling touch on the new row and would report its matching as finished before it began.
        m_IsIntroStateOver = m_IsCountMatchingStateOver = m_IsPlusMatchingStateOver = false;
        (CorrectMatchSoundLevel, CurDraggedNumber) = (1, 0);
        // Row and states are both copied, so later removals and newly dealt targets leave the plus
        // collections as they were, and the count row's characters drop out of the states.
        m_NumberControllerList = [.. m_NumberControllerPlusList];
        m_CurrentNumberStates = new(m_CurrentNumberPlusStates);
        foreach (NumberController number in m_NumberControllerList)
        {
            // Moved far up before being activated, so that no character shows at its old place.
            number.Object.Position = number.Object.Position with { Y = OutOfSight };
            number.Object.Active = true;
        }

        // The plus sign counts as a character: three entries give two wanderers, one sleeper, two
        // watchers and at most two held.
        SetBaseStatesInfo(m_RandomNumberPlusList);
        // Ends the changeover; without it OnFrame would run this switch again in each frame.
        m_GamePlayType = GameplayState.Plus;
    }
}
