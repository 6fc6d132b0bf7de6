using System.Text.Json;

namespace Pirou.Game;

/// <summary>What the story board and the TV share: building a story, chaining its animations and running its script.</summary>
public abstract partial class StoryPlayer : Component
{
    public const int StoryCount = 100;

    private const string m_STBPrefabPath = "Prefabs/Storyboard/Storyboard_";
    private const int ThreeAnimationStory = 65;
    private const float FadeStep = 0.01f;
    private const float AlphaToStartAt = 0.8f;

    public Camera? m_MainCam;

    /// <summary>Entry n - 1 belongs to story n.</summary>
    public IReadOnlyList<AudioClip?> p_SentenceVoiceList = [];

    /// <summary>An overlay that fades out while the first animation waits.</summary>
    public UiImage? p_FadeOut;

    private SkeletonPlayer? m_SkelAnim;
    private List<string> m_SpineAnimList = [];

    // The change of animation that waits for the next frame.
    private bool m_isChangeAnim, m_isLoopAnim, m_isResetSlots, m_isResetBones;
    private int m_nNextAnim;

    /// <summary>The instance of the latest story's template.</summary>
    public SceneObject? m_MainStoryBoard { get; private set; }

    public int m_nCurrentNumberPlayed { get; private set; }

    protected AudioManager? m_AudioManager { get; private set; }
    protected AudioController_Pirou123_New? m_AudioController { get; private set; }
    protected AudioClip? m_SentenceVoiceClip { get; private set; }
    protected SoundSource? m_SentenceVoiceSource { get; private set; }

    /// <summary>Whether each later animation starts from the setup pose rather than from where the last one ended.</summary>
    protected abstract bool ResetsPoseBetweenAnimations { get; }

    public static string TemplatePath(int number) => $"{m_STBPrefabPath}{number}";

    public void ProcessSpine()
    {
        if (!m_SkelAnim.Exists())
            return;

        // A story that stands in for a missing one comes here twice, and must still be heard once.
        m_SkelAnim.Completed -= OnAnimationCompleted;
        m_SkelAnim.EventFired -= ProcessEventSpine;
        m_SkelAnim.Completed += OnAnimationCompleted;
        m_SkelAnim.EventFired += ProcessEventSpine;
        if (m_SpineAnimList is [string first, ..])
            ChangeAnimation(first, loop: false, resetSlots: false, resetBones: false);
        if (p_FadeOut != null)
            m_SkelAnim.Current?.TimeScale = 0;
    }

    /// <summary>The place in the story of the animation that is playing, or -1.</summary>
    public int GetSkeAnimIndex() => m_SkelAnim?.AnimationName is { } name ? m_SpineAnimList.IndexOf(name) : -1;

    public void ChangeAnimation(string name, bool loop, bool resetSlots, bool resetBones)
    {
        if (!m_SkelAnim.Exists())
            return;
        m_SkelAnim.ClearTracks();
        if (resetBones)
            m_SkelAnim.Skeleton?.ResetBones();
        if (resetSlots)
            m_SkelAnim.Skeleton?.ResetSlots();
        m_SkelAnim.Play(name, loop);
    }

    protected override void OnStart()
    {
        m_AudioManager = AudioManager.Instance;
        CSceneTransitionManager.Instance?.CloseAllTransitions(0);
        m_SentenceVoiceSource = Get<SoundSource>();
    }

    protected override void OnFrame()
    {
        if (m_isChangeAnim)
        {
            m_isChangeAnim = false;
            ChangeAnimation(m_SpineAnimList[m_nNextAnim], m_isLoopAnim, m_isResetSlots, m_isResetBones);
        }

        if (p_FadeOut is null)
            return;
        float alpha = p_FadeOut.Color.A < 0 ? 0 : p_FadeOut.Color.A - FadeStep;
        p_FadeOut.Color = p_FadeOut.Color.WithAlpha(alpha);
        if (alpha <= AlphaToStartAt)
            m_SkelAnim?.Current?.TimeScale = 1;
    }

    /// <summary>The last animation is over and the story's sounds have stopped.</summary>
    protected abstract void OnStoryEnded();

    /// <summary>Builds a story and starts its first animation; false when there is nothing to play.</summary>
    protected bool StartStory(int number)
    {
        m_nCurrentNumberPlayed = number;
        m_isChangeAnim = false;
        m_listTextNumber = [];
        ParseJsonBGColor(number);
        TryShowColor(0);
        if (number >= 1 && number <= p_SentenceVoiceList.Count)
            m_SentenceVoiceClip = p_SentenceVoiceList[number - 1];

        m_MainStoryBoard = SpawnStory(number) ?? m_MainStoryBoard;
        m_SkelAnim = m_MainStoryBoard?.Get<SkeletonPlayer>();
        m_AudioController = m_MainStoryBoard?.Get<AudioController_Pirou123_New>();
        m_SpineAnimList = [.. m_SkelAnim?.Skeleton?.Data.Animations.Select(animation => animation.Name) ?? []];
        AudioEvents.Prepare(m_SkelAnim);
        ProcessSpine();
        PrepareOneText();

        // Decoded now, out of sight, rather than in the middle of the story when each is first drawn.
        foreach (AtlasPage page in m_SkelAnim?.Asset?.Pages ?? [])
            page.Material.Texture?.Prepare();
        return m_SpineAnimList.Count > 0;
    }

    /// <summary>Removes the story together with the backgrounds and texts that were made for it.</summary>
    internal void DestroyStory()
    {
        foreach (SceneObject? made in (SceneObject?[])[m_MainStoryBoard, m_TMPOneText?.Object, .. m_listTextNumber, .. backgrounds])
        {
            // Destruction waits for the frame's end, and until then a shown story would still fire events and complete.
            made?.Active = false;
            made?.Destroy();
        }

        (m_MainStoryBoard, m_SkelAnim, m_AudioController, m_TMPOneText, m_isChangeAnim) = (null, null, null, null, false);
        m_listTextNumber.Clear();
        backgrounds.Clear();
        Utilities.FreeMemory();
    }

    private static SceneObject? SpawnStory(int number)
    {
        try
        {
            return Assets.Template(TemplatePath(number))?.Spawn(Vector3.Zero);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or JsonException)
        {
            Log.Error($"Story {number} cannot be loaded: {error.Message}");
            return null;
        }
    }

    private void OnAnimationCompleted(TrackEntry completed)
    {
        int index = GetSkeAnimIndex();
        int count = m_nCurrentNumberPlayed == ThreeAnimationStory ? Math.Min(3, m_SpineAnimList.Count) : m_SpineAnimList.Count;
        if (index < count - 1)
        {
            m_AudioController?.Reset();
            HideBackgroundAfter(index);
            (m_isChangeAnim, m_nNextAnim, m_isLoopAnim) = (true, index + 1, false);
            m_isResetSlots = m_isResetBones = ResetsPoseBetweenAnimations;
        }
        else
        {
            m_TMPOneText?.Color = Color.Clear;
            m_AudioController?.StopAll();
            OnStoryEnded();
        }
    }
}
