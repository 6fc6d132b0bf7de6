namespace Pirou.Game;

/// <summary>Keeps the TV's cursor, and marks the TV that was chosen last.</summary>
public sealed class MenuTvManagerPirou123_New : Component
{
    private const string ChosenTvKey = "ClickTvNumber";

    private static readonly PerApp<int> cursor = new(() => 11);

    public required Font normalFont;
    public required Font outlineFont;

    /// <summary>Label i belongs to story i + 1.</summary>
    public List<TextRenderer> texts = [];

    /// <summary>Never cleared: the first tap leads out of the scene.</summary>
    public bool isPlayingVoice;

    /// <summary>The story that the TV screen plays.</summary>
    public static int CurrentPlayingStbNumber
    {
        get => cursor.Value;
        set => cursor.Value = value;
    }

    internal AudioManager? m_AudioManager { get; private set; }

    /// <summary>Shared by the TVs in view.</summary>
    internal StoryThumbnails Thumbnails { get; } = new();

    /// <summary>How many thumbnails to make while the scene loads, so that scrolling makes none.</summary>
    public int MostTvsInView { get; init; }

    public void CacheClickStatus() => Saved.Set(ChosenTvKey, CurrentPlayingStbNumber);

    /// <summary>The thumbnails of the TVs out of view wait for the next that come into it, whatever a sweep finds.</summary>
    protected override void KeepTextures() => Thumbnails.Keep();

    protected override void OnWake() => Thumbnails.Reserve(MostTvsInView);

    protected override void OnStart()
    {
        m_AudioManager = AudioManager.Instance;
        Scheduler.Run(StoryThumbnails.FindAll(), owner: this);
        int chosen = Saved.GetInt(ChosenTvKey);
        if (chosen == 0)
            return;
        foreach ((int i, TextRenderer label) in texts.Index())
            label.Font = i + 1 == chosen ? outlineFont : normalFont;
    }
}
