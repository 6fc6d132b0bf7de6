namespace Pirou.Game;

/// <summary>Holds a stroke's points. To try a path out, it can run an object along it or let the pointer drag one.</summary>
public sealed class PathCreator_Pirou123_New : Component
{
    private const float Deviation = 1;

    public float _time_delay_autoplay_;

    /// <summary>The object moved along the path; to be dragged it needs a sprite.</summary>
    public SceneObject? player;

    /// <summary>Runs the player back and forth.</summary>
    public bool autoPlay;

    /// <summary>Lets the pointer drag the player.</summary>
    public bool PlayInPath;

    /// <summary>Destroys the nodes on waking.</summary>
    public bool RemovePath;

    /// <summary>Units per second.</summary>
    public float speed;

    public List<SceneObject> NodeList = [];

    /// <summary>In scene coordinates.</summary>
    public List<Vector2> LinePointList = [];

    public float smooth;
    public float RateCurve;
    public float PointCurve;
    public bool hidePaths;
    public float CountTimeAutoPlay;

    private Vector2 ScreenMouse;
    private bool IsDrag;
    private Vector2 pointInPath;
    private float rotate;
    private int pointInArr;
    private int PlayerPointInPath;
    private int DirectionPlay = 1;

    public delegate void PathHandle();

    /// <summary>Raised each time the autoplay reaches the last point.</summary>
    public event PathHandle? OnEndAutoPlay;

    protected override void OnWake()
    {
        if (!RemovePath)
            return;

        while (Object.Children.Count > 0)
            Object.Children[0].DestroyNow();
        NodeList.Clear();
    }

    protected override void OnFrame()
    {
        if (autoPlay || !PlayInPath || !player.Exists() || player.Get<SpriteRenderer>()?.Sprite is not { } sprite)
            return;

        ScreenMouse = Input.PointerPosition;
        Vector2 pointer = Camera.ScreenToScene(ScreenMouse);
        bool onPlayer = sprite.Bounds.Transformed(player.ToScene).Contains(pointer);
        IsDrag = (IsDrag || (Input.PointerWentDown && onPlayer)) && Input.PointerIsDown;
        if (!IsDrag || !onPlayer)
            return;

        if (PathIntersectionPirou123_New.PointInPath(pointer, LinePointList, Deviation, ref pointInPath, ref rotate, ref pointInArr))
            Place(pointInPath.WithZ(0));
    }

    protected override void OnFixedStep()
    {
        if (!autoPlay || !player.Exists())
            return;

        // Local terms, since a position in the scene does not always read back exactly as it was set.
        Vector2 target = LinePointList[PlayerPointInPath];
        if (player.LocalPosition.XY != (player.Parent?.PointToLocal(target) ?? target))
        {
            Place(Maths.MoveTowards(player.Position, target.WithZ(player.Position.Z), speed * GameClock.FixedDelta));
            return;
        }

        PathIntersection.PointInPath(target, LinePointList, Deviation, ref pointInPath, ref rotate, ref pointInArr);
        if (PlayerPointInPath >= LinePointList.Count - 1)
        {
            OnEndAutoPlay?.Invoke();
            DirectionPlay = -1;
        }
        if (PlayerPointInPath <= 0)
            DirectionPlay = 1;
        PlayerPointInPath += DirectionPlay;
    }

    private void Place(Vector3 position)
    {
        player?.Position = position;
        player?.Rotation = rotate;
    }
}
