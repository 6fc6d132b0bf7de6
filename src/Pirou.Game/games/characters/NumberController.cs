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
    private Animator? m_Animator;
    private BoxCollider? m_NumberCollider2D;
    private BoxCollider? m_FootprintCollider2D;
    private Vector2 m_NumberColliderOriginalSize;
    private Dictionary<string, float> m_AnimDelay = [];
    private Vector3 m_StartingPos;
    private Vector3 m_MatchingPos;
    private int m_NumberValue;
    private NumberDigit m_NumberDigit;
    private GameManager_Pirou123_New.GameplayState m_NumberGamePlayState;
    private bool m_IsNumberOnTheLeft;
    private bool m_IsRemoved;
    private NumberMatchingResult m_NumberMatchingResult;
    private NumberController? m_CollidedNumberController;

    /// <summary>Remembered, because a preloaded character outlives its scene by a frame and must not call a new manager into being.</summary>
    public GameManager_Pirou123_New Manager => field ??= GameManager_Pirou123_New.Instance;

    public FSMSystem? FSM_System => m_FSMSystem;
    public StateInfo? CurrentStateInfo => m_FSMSystem?.CurStateInfo;
    public Animator Animator => m_Animator ??= Need<Animator>();
    public BoxCollider NumberCollider => m_NumberCollider2D ??= p_NumberStructure.p_Controller.Need<BoxCollider>();
    public BoxCollider FootprintCollider => m_FootprintCollider2D ??= p_NumberStructure.p_Footprint.Need<BoxCollider>();

    /// <summary>By animation name, the seconds from the beginning of a step until its clip starts.</summary>
    public Dictionary<string, float> AnimDelay { get => m_AnimDelay; set => m_AnimDelay = value; }

    public Vector3 StartingPos { get => m_StartingPos; set => m_StartingPos = value; }

    /// <summary>Where the body glides to when matched, local to its parent.</summary>
    public Vector3 MatchingPos { get => m_MatchingPos; set => m_MatchingPos = value; }

    public int NumberValue { get => m_NumberValue; set => m_NumberValue = value; }
    public NumberDigit NumberDigit { get => m_NumberDigit; set => m_NumberDigit = value; }

    /// <summary>The character acts only while the game is in this phase.</summary>
    public GameManager_Pirou123_New.GameplayState NumberGamePlayState { get => m_NumberGamePlayState; set => m_NumberGamePlayState = value; }

    public bool IsNumberOnTheLeft { get => m_IsNumberOnTheLeft; set => m_IsNumberOnTheLeft = value; }

    /// <summary>Matched, and so given no more targets.</summary>
    public bool IsRemoved { get => m_IsRemoved; set => m_IsRemoved = value; }

    public NumberMatchingResult NumberMatchingResult { get => m_NumberMatchingResult; set => m_NumberMatchingResult = value; }

    /// <summary>The owner of the footprint that it was rightly dropped on.</summary>
    public NumberController? CollidedNumberController { get => m_CollidedNumberController; set => m_CollidedNumberController = value; }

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
        bool defaultNumber = false, bool eyeShut = false, bool eyeOpenWatch = false, bool eyeGlitter = false,
        bool wannderSpine = false, bool dragSpine = false)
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
