/*
 * Keeps one digit on the scene at a time and moves between them. OnStart spawns the digit kept in
 * p_idPrefabPlaying; Next and Back go through StepBy, which puts the shown one away and spawns
 * another. CompleteTracing, called by the tracer, sets a countdown that OnFrame runs down and ends
 * in Next if autoNext is set. The chosen index is static, so OnClickReset brings the same digit
 * back.
 */
namespace Pirou.Game;

/// <summary>Shows one digit at a time for tracing, and answers the scene's buttons.</summary>
public sealed class SceneTracingManager : Component
{
    private const float RemovalDelay = 0.1f;

    private static readonly PerApp<int> ChosenDigit = new(() => 1);
    private static readonly PerApp<SceneTracingManager?> Current = new();

    /// <summary>By digit.</summary>
    public List<Template> p_tracingPrefabs = [];

    /// <summary>Moves on <see cref="timeDelayNext"/> seconds after a digit is complete.</summary>
    public bool autoNext;

    public float timeDelayNext = 2;

    /// <summary>The digit being removed.</summary>
    private SceneObject? afterPlaying;

    private bool isCompleteTrace;
    private float runtime;
    private AudioManager? m_AudioManager;

    /// <summary>The digit last chosen or shown; it outlives scenes.</summary>
    public static int p_idPrefabPlaying
    {
        get => ChosenDigit.Value;
        set => ChosenDigit.Value = value;
    }

    public static SceneTracingManager? Instance => Current.Value.Live();

    public SceneObject? currentPlaying { get; private set; }

    public void Next() => StepBy(1);

    /// <summary>
    /// Steps forward by all but one, because the remainder keeps its sign in C#: with ten digits, 0
    /// goes to (0 + 9) % 10 = 9, where 0 - 1 would give -1.
    /// </summary>
    public void Back() => StepBy(p_tracingPrefabs.Count - 1);

    public void OnClickReset() => CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_SCENE_TRACING);

    public void Click() => CSceneTransitionManager.FadeTo(GlobalDefine.MORVEX123_MENU_TRACING);

    public void OnClickHome()
    {
        TracingSounds.Play(TracingSounds.Click);
        Click();
    }

    public void PlaySoundClick()
    {
        if (!m_AudioManager.Exists())
            return;

        m_AudioManager.Mute();
        Scheduler.Stop(CTagLayerData.CAN_BE_KILLED);
        TracingSounds.Play(TracingSounds.Click);
    }

    public void CompleteTracing() => (isCompleteTrace, runtime) = (true, timeDelayNext);

    /// <summary>
    /// A manager that is still live keeps the place; a new one takes it only when there is none.
    /// </summary>
    protected override void OnWake() => Current.Value = Instance ?? this;

    protected override void OnStart()
    {
        m_AudioManager = AudioManager.Instance;
        CSceneTransitionManager.Instance?.CloseAllTransitions(0);
        ActivePrefabTracing(p_idPrefabPlaying);
    }

    protected override void OnFrame()
    {
        if (!autoNext || !isCompleteTrace)
            return;

        if (runtime > 0)
            runtime -= Clock.Delta;
        else
            Next();
    }

    protected override void OnDestroy() => p_tracingPrefabs.Clear();

    private void StepBy(int digits)
    {
        p_idPrefabPlaying = (p_idPrefabPlaying + digits) % p_tracingPrefabs.Count;
        afterPlaying = currentPlaying.Live();
        // Hidden at once, so that it does not show beside its successor; the object itself goes
        // 0.1 seconds later.
        afterPlaying?.Active = false;
        afterPlaying?.Destroy(RemovalDelay);
        ActivePrefabTracing(p_idPrefabPlaying);
        m_AudioManager.Live()?.Mute();
    }

    private void ActivePrefabTracing(int index)
    {
        if (index < 0 || index >= p_tracingPrefabs.Count)
            return;

        currentPlaying = p_tracingPrefabs[index].Spawn(Object);
        currentPlaying.Active = true;
        // Ends a countdown in progress, so one finished digit leads to one Next.
        isCompleteTrace = false;
    }
}
