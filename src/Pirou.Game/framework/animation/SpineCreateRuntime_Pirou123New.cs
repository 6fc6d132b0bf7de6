namespace Pirou.Game;

/// <summary>Assembles its object's skeleton from raw parts when it starts, or shares the build of another builder.</summary>
public sealed partial class SpineCreateRuntime_Pirou123New : Component
{
    private SkeletonPlayer? skeAnimation;
    private SkeletonRenderer? meshRenderer;
    private List<string>? m_trimedAnimations;

    public delegate void CreateSpine();

    /// <summary>Raised once; a latecomer has to ask <see cref="IsCreated"/>.</summary>
    public event CreateSpine? OnFinish;

    public bool IsCreated { get; private set; }

    public List<string> m_skins { get; set; } = [];

    /// <summary>The names that <see cref="ChangeAnimation(int, bool, bool, bool)"/> picks from.</summary>
    public List<string> m_animations { get; set; } = [];

    public List<string> m_ListSlotsName { get; set; } = [];

    /// <summary>Started when the build ends; afterwards the last one changed to.</summary>
    public string animationName { get; set; } = "";

    public bool isLoop { get; set; }
    public string skinName { get; set; } = "";
    public float timeScale { get; set; } = 1;
    public bool doFlipX { get; set; }
    public bool doFlipY { get; set; }

    /// <summary>Our rigs key no dark colours, so they look the same either way.</summary>
    public bool enableTintBlack { get; set; }

    public SkeletonPlayer SkeAnimation => skeAnimation ??= Need<SkeletonPlayer>();
    public List<string> Skins => m_skins;
    public List<string> Animations => m_animations;
    public List<string> TrimedAniamtions => m_trimedAnimations ??= m_animations.FindAll(name => name != "");
    public int CurrentAnimationIndex => Math.Max(0, m_animations.IndexOf(animationName));
    public int CurrentSkeletonAnimationIndex => SkeAnimation.AnimationName is { } name ? Math.Max(0, m_animations.IndexOf(name)) : 0;
    public int CurrentSkinIndex => m_skins.IndexOf(skinName);
    public int SortingOrder { get => Drawing.SortingOrder; set => Drawing.SortingOrder = value; }
    public string SortingLayerName { get => Drawing.SortingLayer; set => Drawing.SortingLayer = value; }

    private SkeletonRenderer Drawing => meshRenderer ??= Need<SkeletonRenderer>();

    /// <summary>Acts now if the skeleton is built, or else when it is, unless the owner has gone by then.</summary>
    public void WhenCreated(ScenePart owner, Action action)
    {
        if (IsCreated)
        {
            action();
            return;
        }

        OnFinish += () =>
        {
            if (owner.Exists())
                action();
        };
    }

    /// <summary>Ignored before the build.</summary>
    public void ChangeAnimation(string name, bool loop, bool resetSlots = false, bool resetBones = false)
    {
        if (!IsCreated)
            return;
        animationName = name;
        if (resetBones)
            SkeAnimation.Skeleton?.ResetBones();
        if (resetSlots)
            SkeAnimation.Skeleton?.ResetSlots();
        SkeAnimation.Play(name, loop);
    }

    /// <summary>Ignored before the build, and for an index outside <see cref="Animations"/>.</summary>
    public void ChangeAnimation(int index, bool loop, bool resetSlots = false, bool resetBones = false)
    {
        if (m_animations.ElementAtOrDefault(index) is { } name)
            ChangeAnimation(name, loop, resetSlots, resetBones);
    }

    public void GetSlotsName(out List<string> slotNames) => slotNames = m_ListSlotsName;
}
