using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Game;

/// <summary>A number, or the plus sign, as a character of the counting game.</summary>
public sealed partial class NumberController : Component
{
    /// <summary>The value that stands for the plus sign.</summary>
    public const int PlusSign = -1;

    public required NumberStructure p_NumberStructure;
    public SceneObject? p_MatchEffect;
    public bool p_IsAlreadyInitialized;

    private readonly FSMState m_DefaultFSMStateName = FSMState.Intro;
    private FSMSystem? m_FSMSystem;
    private NumberFSMController? m_NumberFSMController;
    private Vector2 m_NumberColliderOriginalSize;

    /// <summary>Remembered, because a preloaded character outlives its scene by a frame and must not call a new manager into being.</summary>
    public GameManager_Pirou123_New Manager => field ??= GameManager_Pirou123_New.Instance;

    public FSMSystem? FSM_System => m_FSMSystem;
    public StateInfo? CurrentStateInfo => m_FSMSystem?.CurStateInfo;
    public Animator Animator => field ??= Need<Animator>();
    public BoxCollider NumberCollider => field ??= p_NumberStructure.p_Controller.Need<BoxCollider>();
    public BoxCollider FootprintCollider => field ??= p_NumberStructure.p_Footprint.Need<BoxCollider>();

    /// <summary>By animation name, the seconds from the beginning of a step until its clip starts.</summary>
    public Dictionary<string, float> AnimDelay { get; set; } = [];

    public Vector3 StartingPos { get; set; }

    /// <summary>Where the body glides to when matched, local to its parent.</summary>
    public Vector3 MatchingPos { get; set; }

    public int NumberValue { get; set; }
    public NumberDigit NumberDigit { get; set; }

    /// <summary>The character acts only while the game is in this phase.</summary>
    public GameManager_Pirou123_New.GameplayState NumberGamePlayState { get; set; }

    public bool IsNumberOnTheLeft { get; set; }

    /// <summary>Matched, and so given no more targets.</summary>
    public bool IsRemoved { get; set; }

    public NumberMatchingResult NumberMatchingResult { get; set; }

    /// <summary>The owner of the footprint that it was rightly dropped on.</summary>
    public NumberController? CollidedNumberController { get; set; }

    private bool IsInPlay => Manager.Exists() && NumberGamePlayState == Manager.GamePlay_State;
    private IState? CurrentState => CurrentStateInfo is { } info ? m_FSMSystem?.GetCurState(info.StateName) : null;

    public static NumberDigit DigitsOf(int value) => value switch
    {
        < 10 => NumberDigit.One_Digit,
        < 100 => NumberDigit.Two_Digits,
        _ => NumberDigit.Three_Digits,
    };

    public void SetDefaultFSMState(FSMState defaultStateName) =>
        m_FSMSystem?.SetDefaultState(new NumberStateInfo(defaultStateName), m_NumberFSMController?.NumberStateEvaluationFuncDic[defaultStateName]);

    public GameManager_Pirou123_New.RectBoundary GetLargeInnerBoundary() => Manager.LargeInnerBoundary;

    public GameManager_Pirou123_New.RectBoundary GetSmallInnerBoundary() => Manager.SmallInnerBoundary;

    public GameManager_Pirou123_New.RectBoundary GetWanderBoundary() => Manager.WanderBoundary;

    /// <summary>Shows the looks that are named and hides the others.</summary>
    public void SetupNumberStructure(
        bool defaultNumber = false, bool eyeShut = false, bool eyeOpenWatch = false, bool eyeGlitter = false, bool wannderSpine = false, bool dragSpine = false)
    {
        p_NumberStructure.EnableDefaultNumber(defaultNumber);
        p_NumberStructure.EnableEyeShut(eyeShut);
        p_NumberStructure.EnableEyeOpenWatch(eyeOpenWatch);
        p_NumberStructure.EnableEyeGlitter(eyeGlitter);
        p_NumberStructure.EnableWanderSpine(wannderSpine);
        p_NumberStructure.EnableDragSpine(dragSpine);
    }

    public void ResetControllerCollider() => NumberCollider.Size = m_NumberColliderOriginalSize;

    /// <summary>The first footprint of the row that the body touches, its own included.</summary>
    public SceneObject? GetCollidedFootprint(out NumberController? collidedNumberController)
    {
        collidedNumberController = null;
        foreach (NumberController number in Manager.NumberControllerList)
        {
            if (!number.FootprintCollider.Touches(NumberCollider))
                continue;
            collidedNumberController = number;
            return number.p_NumberStructure.p_Footprint;
        }

        return null;
    }

    /// <summary>By how much a footprint's collider is enlarged when its character starts.</summary>
    public static float FootprintEnlargement(int value) => value >= 10 ? 2.4f : 1.75f;

    protected override void OnStart()
    {
        m_NumberFSMController = new(this);
        m_FSMSystem = new(m_NumberFSMController);
        (IsTouchEnabled, IsRemoved, NumberMatchingResult) = (false, false, NumberMatchingResult.None);
        m_NumberColliderOriginalSize = NumberCollider.Size;
        FootprintCollider.Size *= FootprintEnlargement(NumberValue);
        SetDefaultFSMState(m_DefaultFSMStateName);
    }

    protected override void OnFrame()
    {
        if (IsInPlay)
            m_FSMSystem?.Update(Clock.Delta);
    }
}
