namespace Pirou.Game;

// What drives the ring: the finger, then inertia, then the snap. Each hands over to the next through a flag.
public sealed partial class MenuCtrl
{
    /// <summary>Pointer travel is measured as if every screen were this many pixels wide.</summary>
    private const float SwipeReferenceWidth = 1200;

    private const float DragDivisor = 3, FlickDivisor = 4;
    private const float m_MaxForce = 1500;
    private const float SpentForce = 100;
    private const float SnapRate = 5, SnapDistance = 5;

    /// <summary>Made with the class: a lambda's delegate is made on its first call, which would be the first flick.</summary>
    private static readonly Func<SoundConfigData, string?> SwipeSound = static sounds => sounds.SwipeMenu;

    /// <summary>The least force with which a release lets the ring coast.</summary>
    public float m_fDeltaSwipe;

    private Vector2 m_v3MouseDownPos, m_v3MouseDownInitPos, m_v3MouseUpPos, m_v3MouseCurrentPos;
    private float m_swipeRatio, m_SwipeForce;
    private double m_startTime;
    private bool m_CanSwipe = true;
    private bool m_CanTouchNumber, m_DoReturn, m_DoMoveToDefaultPos, m_DoMoveWithForce, m_DoMouseDown;

    public bool CanSwipe { get => m_CanSwipe; set => m_CanSwipe = value; }
    public bool CanTouchNumber { get => m_CanTouchNumber; set => m_CanTouchNumber = value; }

    /// <summary>The snap is running.</summary>
    public bool DoMoveToDefaultPos { get => m_DoMoveToDefaultPos; set => m_DoMoveToDefaultPos = value; }

    /// <summary>The next frame's swipe input is skipped.</summary>
    public bool DoReturn { get => m_DoReturn; set => m_DoReturn = value; }

    /// <summary>The ring is held, coasting or snapping.</summary>
    public bool IsTurning => m_DoMouseDown || m_DoMoveWithForce || m_DoMoveToDefaultPos;

    private void ReadSwipe()
    {
        if (m_MenuState != MenuState._ZOOMIN_ || m_IsZoommingOut || !m_CanSwipe || !m_CanTouchNumber)
            return;
        if (m_DoReturn)
        {
            m_DoReturn = false;
            return;
        }

        // A finger on a panel must not turn the ring behind it.
        if (Input.PointerWentDown && !IsPointerOnUi)
            Grab();
        if (m_DoMouseDown && Input.PointerIsDown)
            Drag();
        if (m_DoMouseDown && Input.PointerWentUp)
            LetGo();
    }

    private void Grab()
    {
        m_v3MouseDownPos = m_v3MouseDownInitPos = Input.PointerPosition;
        (m_DoMouseDown, m_DoMoveToDefaultPos, m_DoMoveWithForce) = (true, false, false);
        m_startTime = Clock.Now;
    }

    private void Drag()
    {
        m_v3MouseCurrentPos = Input.PointerPosition;
        float travel = (m_v3MouseCurrentPos.X - m_v3MouseDownPos.X) * m_swipeRatio / DragDivisor;
        if (travel != 0)
            Swipe(travel, doMoveToDefaultPos: false);
        m_v3MouseDownPos = m_v3MouseCurrentPos;
    }

    private void LetGo()
    {
        m_v3MouseUpPos = Input.PointerPosition;
        m_DoMouseDown = false;

        float travel = (m_v3MouseUpPos.X - m_v3MouseDownInitPos.X) * m_swipeRatio, seconds = (float)(Clock.Now - m_startTime);
        m_SwipeForce = travel == 0 ? 0 : Math.Clamp(travel / (seconds * FlickDivisor), -m_MaxForce, m_MaxForce);
        m_DoMoveWithForce = MathF.Abs(m_SwipeForce) >= m_fDeltaSwipe;
        m_DoMoveToDefaultPos = !m_DoMoveWithForce;
        if (m_DoMoveWithForce)
            Play(SwipeSound);
    }

    private void Coast()
    {
        if (MathF.Abs(m_SwipeForce) <= SpentForce / m_swipeRatio)
        {
            StartSnap();
            return;
        }

        float travel = m_SwipeForce * GameClock.FixedDelta;
        Swipe(travel, doMoveToDefaultPos: false);
        m_SwipeForce -= travel;
    }

    private void StartSnap() => (m_DoMoveToDefaultPos, m_DoMoveWithForce, m_DoMouseDown) = (true, false, false);

    private void Snap()
    {
        float gap = CentreX - (m_CurMainMenuNumber?.Object.LocalPosition.X ?? CentreX);
        if (MathF.Abs(gap) > SnapDistance / m_swipeRatio)
        {
            Swipe(gap * GameClock.FixedDelta * SnapRate, doMoveToDefaultPos: true);
            return;
        }

        (m_CanTouchNumber, m_DoMoveToDefaultPos) = (!hasStartedNumber, false);
        foreach (MenuNumber tile in m_arrMenuNumber)
        {
            tile.ResetPos(doSpawnVirus: true, immediate: false);
            tile.OnResetPosDone(doSpawnVirus: !m_IsZoommingOut);
            PutOnSlot(tile);
        }
    }

    private bool Swipe(float deltaPos, bool doMoveToDefaultPos) =>
        deltaPos < 0 ? LeftSwipe(deltaPos, doMoveToDefaultPos) : RightSwipe(deltaPos, doMoveToDefaultPos);
}
