using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>Runs the counting scene: first the row of numbers, then the sum that makes the chosen one.</summary>
public sealed partial class GameManager_Pirou123_New : Component
{
    private static readonly Singleton<GameManager_Pirou123_New> m_Instance = new(nameof(GameManager_Pirou123_New));

    private List<SceneObject> m_PreloadCountGOList = [];
    private bool m_IsInitComplete;

    public enum GameplayState
    {
        Count,
        ChangingToPlus,
        Plus,
    }

    public static GameManager_Pirou123_New Instance => m_Instance.GetOrCreate();

    public GameplayState GamePlay_State { get; private set; }

    /// <summary>The number being played.</summary>
    public int ChosenNumber { get; private set; }

    /// <summary>The count row's character with the chosen number.</summary>
    public NumberController? PrimaryNumberController { get; private set; }

    /// <summary>The row in play: the count row, and later the plus row.</summary>
    public List<NumberController> NumberControllerList { get; private set; } = [];

    public List<NumberController> NumberControllerPlusList { get; } = [];
    public List<int> RandomNumberList { get; private set; } = [];

    /// <summary>The smaller addend, the plus sign and the larger addend.</summary>
    public List<int> RandomNumberPlusList { get; private set; } = [];

    public NumberCountData? NumberCount_Data { get; private set; }
    public MatchingPosData? NumberMatchingPos_Data { get; private set; }
    public NumberVirusVacuumData? NumberVirusVacuumData { get; private set; }

    /// <summary>The rung, from 1, of the sound that the next right drop plays.</summary>
    public int CorrectMatchSoundLevel { get; set; } = 1;

    /// <summary>How often the latest sound of a wrong drop has been repeated.</summary>
    public int PlaySameIncorrectSound { get; set; }

    public int SameInCorrectSoundIndex { get; set; } = -1;

    public void AddNumberController(NumberController controller)
    {
        if (!NumberControllerList.Contains(controller))
            NumberControllerList.Add(controller);
    }

    public void RemoveNumberController(NumberController controller) => NumberControllerList.Remove(controller);

    public bool IsIntroStateOver() => !NumberControllerList.Exists(static number => number.CurrentStateInfo?.StateName == FSMState.Intro);

    protected override void OnWake()
    {
        if (!m_Instance.Claim(this))
            return;

        StatesConfigTimer.SetCountDown(0);
        Input.MultiTouch = true;

        ConfigManager_Pirou123_New config = ConfigManager_Pirou123_New.Instance;
        NumberCount_Data = config.NumberCound_Data;
        NumberMatchingPos_Data = config.NumberMatchingPos_Data;
        m_TextureSizeData = config.TextureSize_Data;
        NumberVirusVacuumData = config.NumberVirusVacuum_Data;
    }

    protected override void OnStart()
    {
        CSceneTransitionManager.Instance?.CloseAllTransitions(0);
        UIController_Pirou123_New.Instance?.OnShowUIBtn(false, true, false, false);
        RandomOption();
        RandomNumberPlus();
        SetBaseStatesInfo(RandomNumberList);
        SetBoundary();
        DataManager_Pirou123_New.Instance?.ReloadSpineMaterials();
        Run(WaitForCreatingNumber());
    }

    protected override void OnFrame()
    {
        if (!m_IsInitComplete)
            return;
        if (GamePlay_State == GameplayState.ChangingToPlus)
        {
            SwitchToPlusRow();
            return;
        }

        UpdateStateConfig(Clock.Delta);
        CheckIntroStateStatus();
        if (GamePlay_State == GameplayState.Plus)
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
        RandomNumberList.Clear();
        NumberControllerList.Clear();
        NumberControllerPlusList.Clear();
    }

    private void RandomOption()
    {
        ChosenNumber = UserCache_Pirou123_New.GetCurrentNumberPlayed();
        if (DataManager_Pirou123_New.Instance is { RandomNumberList.Count: > 0 } keeper)
            (RandomNumberList, m_PreloadCountGOList) = (keeper.RandomNumberList, keeper.PreloadCountGOList);
        else
            ParseRandomFile(ChosenNumber);
    }

    private void ParseRandomFile(int value) => RandomNumberList.AddRange(SequenceDraw.For(value));

    private void RandomNumberPlus()
    {
        int a = Rng.Range(1, ChosenNumber - 1), b = ChosenNumber - a;
        RandomNumberPlusList = [Math.Min(a, b), NumberController.PlusSign, Math.Max(a, b)];
    }

    private void SwitchToPlusRow()
    {
        const float OutOfSight = 9999;

        StatesConfigTimer.SetCountDown(0);
        m_StateConfigInterval = PlusInterval;
        m_IsIntroStateOver = IsCountMatchingStateOver = IsPlusMatchingStateOver = false;
        (CorrectMatchSoundLevel, CurDraggedNumber) = (1, 0);
        NumberControllerList = [.. NumberControllerPlusList];
        CurrentNumberStates = new(CurrentNumberPlusStates);
        foreach (NumberController number in NumberControllerList)
        {
            number.Object.Position = number.Object.Position with { Y = OutOfSight };
            number.Object.Active = true;
        }

        SetBaseStatesInfo(RandomNumberPlusList);
        GamePlay_State = GameplayState.Plus;
    }
}
