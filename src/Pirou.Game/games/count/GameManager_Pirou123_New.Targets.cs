using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

// Telling the characters what to do next, and noticing how far the row has come.
public sealed partial class GameManager_Pirou123_New
{
    private const float CountInterval = 7;
    private const float PlusInterval = 5;

    /// <summary>The places in the row of the characters that still wait for a target.</summary>
    private readonly List<int> m_RandomIndexList = [];

    private readonly Dictionary<NumberController, FSMState> m_CurrentNumberPlusStates = [];
    private readonly Timer m_StatesConfigTimer = new();
    private readonly BaseStatesConfig m_BaseStatesConfig = new();
    private float m_StateConfigInterval = CountInterval;
    private bool m_IsIntroStateOver;
    private Dictionary<NumberController, FSMState> m_CurrentNumberStates = [];
    private SceneObject? m_WatchedNumber;
    private int m_CurDraggedNumber;
    private bool m_IsCountMatchingStateOver;
    private bool m_IsPlusMatchingStateOver;

    /// <summary>The state that each character of the row in play is to go to when it can.</summary>
    public Dictionary<NumberController, FSMState> CurrentNumberStates => m_CurrentNumberStates;

    public Dictionary<NumberController, FSMState> CurrentNumberPlusStates => m_CurrentNumberPlusStates;
    public BaseStatesConfig BaseStates_Config => m_BaseStatesConfig;

    /// <summary>Counts down to the next deal of targets.</summary>
    public Timer StatesConfigTimer => m_StatesConfigTimer;

    /// <summary>The body that watching characters look at.</summary>
    public SceneObject? WatchedNumber => m_WatchedNumber;

    /// <summary>How many characters are held.</summary>
    public int CurDraggedNumber { get => m_CurDraggedNumber; set => m_CurDraggedNumber = value; }

    public bool IsCountMatchingStateOver => m_IsCountMatchingStateOver;
    public bool IsPlusMatchingStateOver => m_IsPlusMatchingStateOver;

    public void SetBaseStatesInfo(List<int> randomNumberList)
    {
        int size = randomNumberList.Count;
        BaseStatesConfig config = m_BaseStatesConfig;
        (config.m_WanderStates, config.m_SleepStates, config.m_DragStates, config.m_WatchStates) = size switch
        {
            <= 1 => (1, 0, 1, 0),
            2 => (1, 0, 2, 1),
            _ => (2, size - 2, 2, size - 1),
        };
    }

    /// <summary>The countdown stands still while anyone is held.</summary>
    public void UpdateStateConfig(float dt)
    {
        if (IsNumberDragged())
        {
            SetCurrentNumberStates(isNumberDragged: true);
            return;
        }

        m_StatesConfigTimer.Update(dt);
        if (!m_StatesConfigTimer.IsJustDone())
            return;
        m_StatesConfigTimer.SetCountDown(m_StateConfigInterval);
        SetCurrentNumberStates(isNumberDragged: false);
    }

    public bool IsNumberDragged() => m_NumberControllerList.Exists(static number => number.IsDragged);

    public void SetCurrentNumberStates(bool isNumberDragged)
    {
        if (isNumberDragged)
            WatchTheHeld();
        else
            DealTargets();
    }

    public void FillWanderState()
    {
        NumberController? wanderer = Fill(FSMState.Wander, m_BaseStatesConfig.WanderStates);
        if (wanderer != null && m_NumberControllerList.Count == 2)
            m_WatchedNumber = wanderer.p_NumberStructure.p_Controller;
    }

    public void FillSleepState() => Fill(FSMState.Sleep, m_BaseStatesConfig.SleepStates);

    public void FillWatchState() => Fill(FSMState.Watch, m_BaseStatesConfig.WatchStates);

    /// <summary>Lets the child touch the row once all of it has been scattered.</summary>
    public void CheckIntroStateStatus()
    {
        if (m_IsIntroStateOver || !m_NumberControllerList.TrueForAll(static number => number.CurrentStateInfo is { StateName: not FSMState.Intro }))
            return;
        m_IsIntroStateOver = true;
        m_NumberControllerList.ForEach(static number => number.IsTouchEnabled = true);
    }

    public void CheckCountMatchingStateStatus() => m_IsCountMatchingStateOver = m_IsCountMatchingStateOver || HasRowSettled(GameplayState.Count);

    public void CheckPlusMatchingStateStatus() => m_IsPlusMatchingStateOver = m_IsPlusMatchingStateOver || HasRowSettled(GameplayState.Plus);

    private bool HasRowSettled(GameplayState phase) => m_GamePlayType == phase
        && m_NumberControllerList.TrueForAll(static number => number.CurrentStateInfo?.StateName == FSMState.Matching && number.IsEndState());

    private void WatchTheHeld()
    {
        foreach (NumberController number in m_NumberControllerList)
        {
            if (number.IsDestroyed)
                continue;
            m_CurrentNumberStates[number] = number.IsDragged ? FSMState.Drag : FSMState.Watch;
            if (number.IsDragged)
                m_WatchedNumber = number.p_NumberStructure.p_Controller;
        }
    }

    private void DealTargets()
    {
        m_WatchedNumber = null;
        m_RandomIndexList.Clear();
        for (int i = 0; i < m_NumberControllerList.Count; i++)
        {
            if (!m_NumberControllerList[i].IsRemoved)
                m_RandomIndexList.Add(i);
        }

        FillWanderState();
        if (m_NumberControllerList.Count > 2)
            FillSleepState();
        else if (m_NumberControllerList.Count == 2)
            FillWatchState();
    }

    /// <summary>Gives a target to some of the characters that have none yet, and returns the last of them.</summary>
    private NumberController? Fill(FSMState target, int count)
    {
        NumberController? picked = null;
        for (int i = 0; i < count && m_RandomIndexList.Count > 0; i++)
        {
            int index = Rng.Pick(m_RandomIndexList);
            m_RandomIndexList.Remove(index);
            picked = m_NumberControllerList[index];
            m_CurrentNumberStates[picked] = target;
        }

        return picked;
    }

    /// <summary>How many characters of the row get each target.</summary>
    public sealed class BaseStatesConfig
    {
        internal int m_WanderStates, m_SleepStates, m_DragStates, m_WatchStates;

        public int WanderStates => m_WanderStates;
        public int SleepStates => m_SleepStates;

        /// <summary>The most that may be held at once.</summary>
        public int DragStates => m_DragStates;

        public int WatchStates => m_WatchStates;
    }
}
