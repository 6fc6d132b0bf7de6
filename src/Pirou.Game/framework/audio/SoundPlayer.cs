namespace Pirou.Game;

/// <summary>Plays one clip on its object, if need be after the scene's loading screen, and again and again with a gap.</summary>
public sealed class SoundPlayer : Component
{
    private bool enablePlaySound;

    /// <summary>Seconds until the next repeat.</summary>
    private float runtime;

    /// <summary>Made on the first play when there is none.</summary>
    public SoundSource? source { get; set; }

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }

    /// <summary>In a scene without a preloader the player then stays silent.</summary>
    public bool waitLoadingDone { get; set; }

    public bool autoStart { get; set; }

    /// <summary>Seconds before each play.</summary>
    public float delayStart { get; set; }

    public float timeBetweenLoop { get; set; }

    public void AutoPlay()
    {
        if (autoStart)
            Run(PlaySound(delayStart));
    }

    public Routine PlaySound(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        source = source.Live() ?? Object.Add(new SoundSource());
        source.Clip = clip;
        source.Play();
        enablePlaySound = true;
        if (clip != null)
            runtime = timeBetweenLoop + clip.Length;
    }

    protected override void OnStart()
    {
        if (waitLoadingDone)
            LoadingTexture.Instance?.WhenComplete(this, AutoPlay);
        else
            AutoPlay();
    }

    protected override void OnFrame()
    {
        if (!enablePlaySound || !loop)
            return;
        if (runtime > 0)
        {
            runtime -= Clock.Delta;
        }
        else if (clip != null)
        {
            runtime = timeBetweenLoop + clip.Length;
            Run(PlaySound(delayStart));
        }
    }
}
