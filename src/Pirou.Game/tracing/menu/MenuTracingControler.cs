/*
 * Keeps the menu's live controller and leads from a chosen digit to the tracing scene. ChangeScene
 * sets the figures idle, zooms the parent of the chosen one, plays its voice at the largest size
 * and calls Leave once the clip's length has passed. The caller stores the digit in
 * SceneTracingManager.p_idPrefabPlaying first, as OnClickButton does, because only the scene's
 * name is passed on here.
 */
namespace Pirou.Game;

/// <summary>Directs the tracing menu's figures, and opens the digit that is chosen.</summary>
public sealed class MenuTracingControler : Component
{
    private static readonly PerApp<MenuTracingControler?> instance = new();

    /// <summary>By digit.</summary>
    public List<SpineNumber> numbers = [];

    private bool isChangingScene;

    public static MenuTracingControler? Instance => instance.Value.Live();

    internal AudioManager? m_AudioManager { get; private set; }

    public void ChangeAllNumberToIdle() => numbers.ForEach(static figure => figure.ChangeStateIdle());

    public void ChangeAllNumberToWait() => numbers.ForEach(static figure => figure.ChangeStateWait());

    public void ChangeNumberToWait(int index) => numbers.ElementAtOrDefault(index)?.ChangeStateWait();

    /// <summary>Zooms a digit's figure, lets it say its name, and leaves for the tracing scene.</summary>
    public void ChangeScene(int number)
    {
        // Ignores taps while a change is under way, digits without a figure, and figures without a
        // parent to zoom.
        if (isChangingScene || numbers.ElementAtOrDefault(number) is not { Object.Parent: { } stand } figure)
            return;

        isChangingScene = true;
        ChangeAllNumberToIdle();
        DigitZoom.Play(stand, atLargest: () =>
        {
            figure.voice.Play();
            Run(GameUtils.DelayCallBack(figure.voice.Clip?.Length ?? 0, Leave));
        });
    }

    protected override void OnWake()
    {
        // Instance counts a destroyed controller as none, so a later one can take its place.
        if (Instance is null)
            instance.Value = this;
        else
            Destroy();
    }

    protected override void OnStart()
    {
        m_AudioManager = AudioManager.Instance;
        CSceneTransitionManager.Instance?.CloseAllTransitions(0);
    }

    protected override void OnDestroy()
    {
        numbers.Clear();
        // Destroying the component takes its whole object along, also for a duplicate removed in
        // OnWake.
        Object.Destroy();
        Assets.ReleaseUnused();
    }

    private void Leave()
    {
        isChangingScene = false;
        CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_SCENE_TRACING);
    }
}
