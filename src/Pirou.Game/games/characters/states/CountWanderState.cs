/*
 * Moves a character about within the inner boundary until the state is left. The routine
 * PickHeadings sets a target rotation at intervals; Update turns the wander object towards it,
 * derives the direction from that rotation, corrects it at the edges and takes one step at the
 * speed from NextSpeed. A turn at an edge raises m_KeepCurMoveDir, and the heading is followed
 * again only once the routine lowers it. Enter starts the routine and Exit must stop it, as it has
 * no end of its own.
 */
namespace Pirou.Game;

/// <summary>Roams the screen, now and then taking a new heading, and turns away from the edges.</summary>
public sealed class CountWanderState(NumberController owner) : CharacterState(owner)
{
    private const float m_DefaultSpeed = 225;
    private const float SlowestSpeed = 60;
    private const float FastestSpeed = 450;
    private const float SteadyFastSpeed = FastestSpeed - 100;
    private const float SpeedHalfCycle = 3;

    /// <summary>Seconds between new headings, and also the rate of turning towards one.</summary>
    private const float m_DirectionChangeInterval = 5;

    private const float m_MaxHeadingChange = 360;
    private const float m_Sign = 1;
    private const int TurnVariants = 6;

    private static readonly Vector3 m_ForwardV3 = new(1, 1, 0);

    private readonly SceneObject m_ControllerTrans = owner.p_NumberStructure.p_Controller;

    /// <summary>Its rotation carries the heading.</summary>
    private readonly SceneObject m_WanderObjectTrans = Utilities.FindGameObject(owner.p_NumberStructure.p_AnimPart, "wanderObj")
        ?? throw new InvalidOperationException($"'{owner.Object}' has no wanderObj.");

    private GameManager_Pirou123_New.RectBoundary m_LargeInnerBoundary = new();
    private WanderMode m_CurWanderMode;
    private float m_MinSpeed;
    private float m_MaxSpeed;
    private float m_SpeedInterpolation;
    private float m_Heading;
    private float m_TargetRotation;
    private Vector3 m_MoveDirection;

    /// <summary>Where the next step would lead at the default speed.</summary>
    private Vector3 m_TempV3;

    /// <summary>A turn at an edge is in force, and the heading is not followed.</summary>
    private bool m_KeepCurMoveDir;

    private int m_RandomDirectionChange;
    private RunningRoutine? headings;

    public enum WanderMode
    {
        DEFAULT,
        SLOW_THEN_FAST_LOOP,
        FAST,
        FAST_THEN_SLOW_LOOP,
    }

    public override void Enter(IState? previousState)
    {
        m_Heading = Rng.Range(0, 360);
        m_LargeInnerBoundary = m_NumberController.GetLargeInnerBoundary();
        m_KeepCurMoveDir = false;
        m_WanderObjectTrans.Rotation = m_Heading;
        m_MoveDirection = AlongHeading(new(-1, 1, 0));

        m_NumberController.ResetControllerCollider();
        m_NumberController.SetupNumberStructure(wannderSpine: true);
        Animator.Enabled = true;
        (m_MinSpeed, m_MaxSpeed, m_SpeedInterpolation) = (SlowestSpeed, FastestSpeed, 0);
        // Draws a mode by its number, 0 to 3, so the enum and this bound must change together.
        m_CurWanderMode = (WanderMode)Rng.Range(0, 4);
        headings = Run(PickHeadings());
    }

    public override void Update(float dt)
    {
        if (m_KeepCurMoveDir)
        {
            // Redrawn on each frame of a turn, so while the next step still leads out, TurnAway
            // may pick another variant.
            m_RandomDirectionChange = Rng.Range(0, TurnVariants);
        }
        else
        {
            m_WanderObjectTrans.Rotation = Maths.Blend(m_WanderObjectTrans.Rotation, m_TargetRotation, dt * m_DirectionChangeInterval);
            m_MoveDirection = AlongHeading(m_ForwardV3);
        }

        Vector3 position = m_ControllerTrans.Position;
        m_TempV3 = position + m_MoveDirection * dt * m_DefaultSpeed;
        // Already outside: makes for the origin, whatever the heading or the turn says.
        if (Utilities.DoesPosGoOffBoundary(position, m_LargeInnerBoundary))
            m_MoveDirection = Normalized(-position);
        else if (WayBackFromEdge(m_TempV3) is { } inwards)
            TurnAway(inwards, position);

        // Normalised here because the direction varies in length: (1, 1, 0) alone is 1.41 long.
        m_ControllerTrans.Position = position + Normalized(m_MoveDirection) * dt * NextSpeed(dt) * m_Sign;
    }

    public override void Exit() => headings?.Stop();

    private Routine PickHeadings()
    {
        while (true)
        {
            // The limit spans the full circle, so both ends clamp: from 200 the range is 0 to 360,
            // as from anywhere else.
            m_Heading = Rng.Range(Math.Clamp(m_Heading - m_MaxHeadingChange, 0, 360), Math.Clamp(m_Heading + m_MaxHeadingChange, 0, 360));
            m_TargetRotation = m_Heading;
            yield return Wait.Seconds(m_DirectionChangeInterval);
            // A turn at an edge gets this extra second, so it lasts at least that long, and about
            // six at most.
            if (m_KeepCurMoveDir)
                yield return Wait.Seconds(1);
            m_KeepCurMoveDir = false;
        }
    }

    private Vector3 AlongHeading(Vector3 direction) =>
        Vector3.Transform(direction, Matrix4x4.CreateRotationZ(float.DegreesToRadians(m_WanderObjectTrans.Rotation)));

    /// <summary>
    /// Top and bottom are tested first, so a corner counts as one of them; null means the way ahead
    /// is free.
    /// </summary>
    private Vector3? WayBackFromEdge(Vector3 ahead) =>
        Utilities.DoesPosGoOffTopSide(ahead, m_LargeInnerBoundary) ? -Vector3.UnitY
        : Utilities.DoesPosGoOffBottomSide(ahead, m_LargeInnerBoundary) ? Vector3.UnitY
        : Utilities.DoesPosGoOffLeftSide(ahead, m_LargeInnerBoundary) ? Vector3.UnitX
        : Utilities.DoesPosGoOffRightSide(ahead, m_LargeInnerBoundary) ? -Vector3.UnitX
        : null;

    private void TurnAway(Vector3 inwards, Vector3 position)
    {
        m_KeepCurMoveDir = true;
        Vector3 alongEdge = inwards.X == 0 ? -Vector3.UnitX : Vector3.UnitY;
        // Six variants are drawn, so 4 and 5 both keep the direction; if that leads outside,
        // Update then makes for the origin.
        m_MoveDirection = m_RandomDirectionChange switch
        {
            0 => inwards * Share() + alongEdge * Share(),
            1 => inwards * Share() - alongEdge * Share(),
            2 => inwards,
            3 => Normalized(-position),
            _ => m_MoveDirection,
        };

        static float Share() => Rng.Range(0.1f, 1f);
    }

    private float NextSpeed(float dt)
    {
        if (m_CurWanderMode is WanderMode.DEFAULT or WanderMode.FAST)
            return m_CurWanderMode == WanderMode.FAST ? SteadyFastSpeed : m_DefaultSpeed;

        // Swapping the ends turns the next half cycle around without a jump: after 60 to 450 comes
        // 450 to 60, so m_MinSpeed may be the larger.
        if (m_SpeedInterpolation >= 1)
            (m_MinSpeed, m_MaxSpeed, m_SpeedInterpolation) = (m_MaxSpeed, m_MinSpeed, 0);
        // Halfway, at 0.5, the sine is 0.71, which gives about 336 on the way from 60 to 450; 1 -
        // share starts from the other end.
        float share = float.SinPi(m_SpeedInterpolation / 2);
        m_SpeedInterpolation += dt / SpeedHalfCycle;
        return float.Lerp(m_MinSpeed, m_MaxSpeed, m_CurWanderMode == WanderMode.SLOW_THEN_FAST_LOOP ? share : 1 - share);
    }
}
