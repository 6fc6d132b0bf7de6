using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

// Telling the characters what to do next, and noticing how far the row has come.
public sealed partial class GameManager_Pirou123_New
{
    private const float CountInterval = 7;
    private const float PlusInterval = 5;

    /// <summary>The places in the row of the characters that still wait for a target.</summary>
    private readonly List<int> m_RandomIndexList = [];

    private float m_StateConfigInterval = CountInterval;
    private bool m_IsIntroStateOver;

    /// <summary>The state that each character of the row in play is to go to when it can.</summary>
    public Dictionary<NumberController, FSMState> CurrentNumberStates { get; private set; } = [];

    public Dictionary<NumberController, FSMState> CurrentNumberPlusStates { get; } = [];
    public BaseStatesConfig BaseStates_Config { get; } = new();

    /// <summary>Counts down to the next deal of targets.</summary>
    public Timer StatesConfigTimer { get; } = new();

    /// <summary>The body that watching characters look at.</summary>
    public SceneObject? WatchedNumber { get; private set; }

    /// <summary>How many characters are held.</summary>
    public int CurDraggedNumber { get; set; }

    public bool IsCountMatchingStateOver { get; private set; }
    public bool IsPlusMatchingStateOver { get; private set; }

    public void SetBaseStatesInfo(List<int> randomNumberList)
    {
        int size = randomNumberList.Count;
        BaseStatesConfig config = BaseStates_Config;
        (config.WanderStates, config.SleepStates, config.DragStates, config.WatchStates) = size switch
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

        StatesConfigTimer.Update(dt);
        if (!StatesConfigTimer.IsJustDone())
            return;
        StatesConfigTimer.SetCountDown(m_StateConfigInterval);
        SetCurrentNumberStates(isNumberDragged: false);
    }

    public bool IsNumberDragged() => NumberControllerList.Exists(static number => number.IsDragged);

    public void SetCurrentNumberStates(bool isNumberDragged)
    {
        if (isNumberDragged)
            WatchTheHeld();
        else
            DealTargets();
    }

    public void FillWanderState()
    {
        NumberController? wanderer = Fill(FSMState.Wander, BaseStates_Config.WanderStates);
        if (wanderer != null && NumberControllerList.Count == 2)
            WatchedNumber = wanderer.p_NumberStructure.p_Controller;
    }

    public void FillSleepState() => Fill(FSMState.Sleep, BaseStates_Config.SleepStates);

    public void FillWatchState() => Fill(FSMState.Watch, BaseStates_Config.WatchStates);

    /// <summary>Lets the child touch the row once all of it has been scattered.</summary>
    public void CheckIntroStateStatus()
    {
        if (m_IsIntroStateOver || !NumberControllerList.TrueForAll(static number => number.CurrentStateInfo is { StateName: not FSMState.Intro }))
            return;
        m_IsIntroStateOver = true;
        NumberControllerList.ForEach(static number => number.IsTouchEnabled = true);
    }

    public void CheckCountMatchingStateStatus() => IsCountMatchingStateOver = IsCountMatchingStateOver || HasRowSettled(GameplayState.Count);

    public void CheckPlusMatchingStateStatus() => IsPlusMatchingStateOver = IsPlusMatchingStateOver || HasRowSettled(GameplayState.Plus);

    private bool HasRowSettled(GameplayState phase) => GamePlay_State == phase
        && NumberControllerList.TrueForAll(static number => number.CurrentStateInfo?.StateName == FSMState.Matching && number.IsEndState());

    private void WatchTheHeld()
    {
        foreach (NumberController number in NumberControllerList)
        {
            if (number.IsDestroyed)
                continue;
            CurrentNumberStates[number] = number.IsDragged ? FSMState.Drag : FSMState.Watch;
            if (number.IsDragged)
                WatchedNumber = number.p_NumberStructure.p_Controller;
        }
    }

    private void DealTargets()
    {
        WatchedNumber = null;
        m_RandomIndexList.Clear();
        for (int i = 0; i < NumberControllerList.Count; i++)
        {
            if (!NumberControllerList[i].IsRemoved)
                m_RandomIndexList.Add(i);
        }

        FillWanderState();
        if (NumberControllerList.Count > 2)
            FillSleepState();
        else if (NumberControllerList.Count == 2)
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
            picked = NumberControllerList[index];
            CurrentNumberStates[picked] = target;
        }

        return picked;
    }

    /// <summary>How many characters of the row get each target.</summary>
    public sealed class BaseStatesConfig
    {
        public int WanderStates { get; internal set; }
        public int SleepStates { get; internal set; }

        /// <summary>The most that may be held at once.</summary>
        public int DragStates { get; internal set; }

        public int WatchStates { get; internal set; }
    }
}
