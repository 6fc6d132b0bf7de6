/*
 * Holds one tile's slot index, its neighbours' indices and the positions they stand for. The menu
 * sets the indices first and then calls ResetPos, which looks up the positions, fits the collider
 * and, if asked, jumps to the slot. OnResetPosDone then brings viruses, tick and brightness into
 * line with the slot. Slot 1 is the centre, and nearly every choice here turns on IsCentred.
 */
namespace Pirou.Game;

/// <summary>One number's tile in the ring menu.</summary>
public sealed partial class MenuNumber : Component
{
    public const float MainScale = 0.2f, SideScale = 0.09f;

    /// <summary>A tile this near its slot counts as being there.</summary>
    private const float OnSlotDistance = 5;

    public static readonly Color Dimmed = new(0.654902f, 0.654902f, 0.654902f);

    /// <summary>
    /// Static, so the first tile that needs the table parses it and the others reuse it.
    /// </summary>
    private static readonly PerApp<MenuPositionNumber?> m_MenuPosNumber = new();
    private static readonly Vector3 m_v3MainNumberScale = new(MainScale, MainScale, 1), m_v3SideNumberScale = new(SideScale, SideScale, 1);
    private static readonly Vector2 m_MainColliderOffset = new(-10.5f, -146), m_MainColliderSize = new(956, 1301);
    private static readonly Vector2 m_SideColliderOffset = new(-50, 0), m_SideColliderSize = new(1420, 1900);

    /// <summary>The scales of an immediate placement.</summary>
    public float _localscaleup_main_ = MainScale, _localscaleup_normal_ = SideScale;

    /// <summary>The slot table, for a tile that its menu gave no slots.</summary>
    public DataAsset? m_PositionConfig;

    /// <summary>Dimmed together.</summary>
    public Renderer[] m_ArrRenTex = [];

    public int m_nNumber;

    /// <summary>One for each digit.</summary>
    public MenuSpawnVirus[] m_arrSpawner = [];

    private MenuCtrl? m_MenuCtrl;
    private Vector3 m_v3OriginPos, m_v3NextPos, m_v3PreviousPos;
    private int m_nCurrentIndex, m_nNextIndex, m_nPreviousIndex;
    private Vector3[] m_arrV3CurrentPos = [];
    private bool m_isNumberWasPlayed;
    private BoxCollider? m_BoxCollider2D;

    /// <summary>Raised with the tile's slot index and whether its number was played.</summary>
    public event Action<int, bool>? OnResetDone;

    public int Number => m_nNumber;
    public bool WasNumberPlayed => m_isNumberWasPlayed;
    public MenuCtrl MenuCtrl_Component { set => m_MenuCtrl = value; }

    /// <summary>The position of the tile's slot.</summary>
    public Vector3 OriginalPos { get => m_v3OriginPos; set => m_v3OriginPos = value; }

    public Vector3 NextPos { get => m_v3NextPos; set => m_v3NextPos = value; }
    public Vector3 PreviousPos { get => m_v3PreviousPos; set => m_v3PreviousPos = value; }

    /// <summary>The tile's slot, from 1.</summary>
    public int CurrentIndex { get => m_nCurrentIndex; set => m_nCurrentIndex = value; }

    public int NextIndex { get => m_nNextIndex; set => m_nNextIndex = value; }
    public int PreviousIndex { get => m_nPreviousIndex; set => m_nPreviousIndex = value; }
    /// <summary>
    /// The menu hands the same array to each of its tiles, so a change to an element would reach
    /// them all.
    /// </summary>
    public Vector3[] ArrV3CurrentPos { get => m_arrV3CurrentPos; set => m_arrV3CurrentPos = value; }

    private bool IsCentred => m_nCurrentIndex == 1;

    public void ParseJson()
    {
        // Text that maps to nothing gives an empty table, and PositionsFor then throws, since 0
        // positions are fewer than 25 or 100. A tile without a menu is taken to belong to the menu
        // of 100.
        MenuPositionNumber table = m_MenuPosNumber.Value ??=
            ConfigJson.Map<MenuPositionNumber>(ConfigJson.Parse(m_PositionConfig?.ReadText())) ?? new();
        m_arrV3CurrentPos = table.PositionsFor(m_MenuCtrl?.p_MenuType ?? MenuCtrl.MenuType._100number_);
    }

    /// <summary>Takes on the slot that the indices name, and with <paramref name="immediate"/> jumps there.</summary>
    public void ResetPos(bool doSpawnVirus, bool immediate)
    {
        if (m_arrV3CurrentPos.Length == 0)
            ParseJson();
        // Slots count from 1 and the array from 0, so slot 1 reads element 0. An index still at 0
        // would throw, which is why all three must be set before this call.
        m_v3OriginPos = m_arrV3CurrentPos[m_nCurrentIndex - 1];
        m_v3NextPos = m_arrV3CurrentPos[m_nNextIndex - 1];
        m_v3PreviousPos = m_arrV3CurrentPos[m_nPreviousIndex - 1];
        SetCollider();

        // A tile 5 units off counts as there: it is not moved, and only the event is raised. One 6
        // units off jumps if immediate is set; otherwise it just has its new targets, and the
        // caller must move it.
        if (Vector3.Distance(Object.LocalPosition, m_v3OriginPos) <= OnSlotDistance)
        {
            // Snap calls OnResetPosDone right after ResetPos, so listeners can get this event
            // twice for one placement.
            RaiseResetDone();
        }
        else if (immediate)
        {
            SetFixedPos();
            Object.Scaled(IsCentred ? _localscaleup_main_ : _localscaleup_normal_);
            OnResetPosDone(doSpawnVirus);
        }
    }

    public void OnResetPosDone(bool doSpawnVirus)
    {
        // The two calls never both act: removal skips the centred tile and spawning skips the
        // rest. With doSpawnVirus false, a centred tile keeps the viruses it has.
        DestroyVirus();
        if (doSpawnVirus)
            SpawnVirus();
        RaiseResetDone();
        // The centre is dimmed even when its number was played: a played tile is lit on slot 3 and
        // dimmed on slot 1.
        Enable(m_isNumberWasPlayed && !IsCentred);
    }

    public void SetFixedPos() => Object.LocalPosition = m_v3OriginPos;

    public void SetFixedScale() => Object.LocalScale = IsCentred ? m_v3MainNumberScale : m_v3SideNumberScale;

    /// <summary>
    /// Goes by the index, not the position, so a tile has the touch area of its new slot while it
    /// is still on the way there.
    /// </summary>
    public void SetCollider()
    {
        m_BoxCollider2D?.Offset = IsCentred ? m_MainColliderOffset : m_SideColliderOffset;
        m_BoxCollider2D?.Size = IsCentred ? m_MainColliderSize : m_SideColliderSize;
    }

    /// <summary>Lights the tile up or dims it.</summary>
    public void Enable(bool enable)
    {
        foreach (Renderer renderer in m_ArrRenTex)
            renderer.Color = enable ? Color.White : Dimmed;
    }

    /// <summary>Acts only on the centred tile.</summary>
    public void SpawnVirus()
    {
        if (IsCentred)
            Array.ForEach(m_arrSpawner, static spawner => spawner.SpawnVirus(isEnable: false));
    }

    /// <summary>Acts only on a tile that is not centred.</summary>
    public void DestroyVirus()
    {
        if (!IsCentred)
            Array.ForEach(m_arrSpawner, static spawner => spawner.DestroyVirus());
    }

    internal void RaiseResetDone() => OnResetDone?.Invoke(m_nCurrentIndex, m_isNumberWasPlayed);

    protected override void OnWake()
    {
        m_BoxCollider2D = Get<BoxCollider>();
        m_isNumberWasPlayed = UserCache_Pirou123_New.GetNumberWasPlayed(m_nNumber);
        // The slot is not considered yet, so a played tile is lit wherever it stands until
        // OnResetPosDone runs.
        Enable(m_isNumberWasPlayed);
    }

    /// <summary>
    /// SlotPosition and SlotTable are abstract, so the JSON mapping needs these concrete types to
    /// create.
    /// </summary>
    public sealed class Position25 : SlotPosition;

    public sealed class Position100 : SlotPosition;

    public sealed class MenuPositionNumber : SlotTable<Position25, Position100>;
}
