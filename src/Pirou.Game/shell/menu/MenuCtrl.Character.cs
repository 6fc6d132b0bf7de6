namespace Pirou.Game;

// The menu's character: its sounds, what hangs on its bones, and the story thumbnail in its frame.
public sealed partial class MenuCtrl
{
    private const int ThumbnailsPerRelease = 10;

    /// <summary>The frame is stretched on its bone, and its picture is scaled back.</summary>
    public static readonly Vector3 FrameScale = new(1.828125f, 2, 1), PictureScale = new(0.5470086f, 0.54615384f, 1);

    public SkeletonPlayer? m_SkeletonAnimMainMenu;

    /// <summary>The picture frame; the picture is its first child.</summary>
    public SceneObject? p_ScreenshotMask;

    public SpriteRenderer? p_ScreenshotRenderer;
    public SceneObject? p_BinhNapTR, p_BinhNapPH, p_MiengChe_Center;
    public string m_ScreenshotDefaultPath = StoryPictures.ThumbnailBundles;

    private readonly StoryThumbnails m_Thumbnails = new();
    private AudioController_Pirou123_New? m_MenuAudioController;
    private int m_GarbageAmount;

    public void ForceSpawningVirus()
    {
        foreach (MenuNumber tile in m_arrMenuNumber)
            tile.SpawnVirus();
    }

    public void ProcessSpineAnim()
    {
        if (m_SkeletonAnimMainMenu is null)
            return;
        m_MenuAudioController = m_SkeletonAnimMainMenu.Get<AudioController_Pirou123_New>();
        AudioEvents.Prepare(m_SkeletonAnimMainMenu);
        m_SkeletonAnimMainMenu.EventFired += ProcessEventSpine;
    }

    public void ProcessEventSpine(string EventName)
    {
        string[] words = AudioEvents.Words(EventName);
        if (AudioEvents.IsAudio(words) || AudioEvents.IsAudioWithVolume(words))
            ProcessEventAudio(words, AudioEvents.IsAudioWithVolume(words));
    }

    public void ProcessEventAudio(string[] format, bool adjustVol)
    {
        if (m_MenuAudioController != null)
            AudioEvents.Play(m_MenuAudioController, format, adjustVol, "[Intro]");
    }

    /// <summary>Hangs the frame and the three decorations on their bones.</summary>
    public void CreateSkeletonUtility()
    {
        if (p_ScreenshotMask is null)
            return;

        bool isSmall = p_MenuType == MenuType._25number_;
        Mount[] mounts =
        [
            new("Binh_Bang", p_ScreenshotMask, new(13, 12), -90, FrameScale),
            new("Binh_NapPH", p_BinhNapPH, isSmall ? new(28.6f, 0) : new(28.4f, -0.8f), 0, Vector3.One),
            new("Binh_NapTR", p_BinhNapTR, isSmall ? new(40.7f, -10) : new(40.26f, -8.01f), 160.79f, Vector3.One),
            new("miengche", p_MiengChe_Center, isSmall ? new(14, -6) : new(14.8f, -3), 0, Vector3.One),
        ];
        foreach (Mount mount in mounts)
            p_MenuSpineRuntime.Get<BoneSpawnerAdvancePirou123_New>()?.SpawnBone(mount.Bone, FollowMode.Follow);

        IReadOnlyList<BoneFollower> followers = p_MenuSpineRuntime.Get<BoneFollowers>()?.All ?? [];
        foreach (Mount mount in mounts)
        {
            if (mount.Thing is not { } thing || followers.FirstOrDefault(follower => follower.Object.Name == mount.Bone) is not { } bone)
                continue;
            thing.SetParent(bone.Object, keepPlace: false);
            (thing.LocalPosition, thing.LocalRotation, thing.LocalScale) = (mount.Position.WithZ(0), mount.Rotation, mount.Scale);
            if (thing == p_ScreenshotMask && thing.Children is [SceneObject picture, ..])
                picture.LocalScale *= PictureScale;
        }
    }

    /// <summary>
    /// Shows the centred number's story. Its picture is drawn from the frame after it is decoded, and the frame is empty
    /// until then, so it never shows the story of a number that has gone by.
    /// </summary>
    public void SetScreenshot()
    {
        m_Thumbnails.Give(p_ScreenshotRenderer?.Sprite);
        p_ScreenshotRenderer?.Sprite = null;
        m_GarbageAmount = (m_GarbageAmount + 1) % ThumbnailsPerRelease;
        if (m_GarbageAmount == 0)
            Utilities.FreeMemory();

        if (ScreenshotFile() is { } png)
            p_ScreenshotRenderer?.Sprite = m_Thumbnails.Take(png);
    }

    /// <summary>The stories' own bundles are found once a game; any other path is looked up each time.</summary>
    private DataAsset? ScreenshotFile() => m_ScreenshotDefaultPath == StoryPictures.ThumbnailBundles
        ? StoryThumbnails.FileOf(m_nMainNumber)
        : CRuntimeAssetBundleLoader.LoadSingleDataNow(ENumCollection.MorvexApps.Pirou123_New, $"{m_ScreenshotDefaultPath}{m_nMainNumber}");

    /// <summary>The thumbnail's pixels wait in their texture for the next number, whatever a sweep finds in view.</summary>
    protected override void KeepTextures() => m_Thumbnails.Keep();

    private void ShowDecorations()
    {
        p_BinhNapPH?.Active = true;
        p_BinhNapTR?.Active = true;
        p_MiengChe_Center?.Active = true;
    }

    /// <summary>A thing and its pose on a bone.</summary>
    private readonly record struct Mount(string Bone, SceneObject? Thing, Vector2 Position, float Rotation, Vector3 Scale);
}
