using System.Threading;

namespace Pirou.Engine;

/// <summary>One running game and its frame loop. It belongs to the thread that made it, so tests can run several side by side.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly PointerEvents pointerEvents;
    private readonly DrawOrder drawOrder = new();
    private readonly CancellationTokenSource ending = new();

    public App(Catalog catalog, AppSetup setup)
    {
        Catalog = catalog;
        Log = new(setup.LogSink);
        Assets = new(setup.PackageFolder, catalog, setup.Graphics, Log);
        Saved = new(setup.DataFolder, Log);
        Screen = new(setup.Width, setup.Height, setup.Graphics, DrawList);
        Rng = new(setup.Seed);
        Browser = new(setup.OpenAddress, Log);
        Web = new(setup.Network, ending.Token);
        Input = new(Screen);
        Scheduler = new(Clock, Log);
        Tweens = new(Log);
        Scenes = new(this);
        pointerEvents = new(this);

        current = this;
        Scenes.Load(catalog.FirstScene);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    /// <summary>For code that may also run on a thread with no app.</summary>
    public static App? CurrentOrNone => current;

    public Catalog Catalog { get; }
    public Logger Log { get; }
    public AssetStore Assets { get; }
    public SavedSettings Saved { get; }
    public GameScreen Screen { get; }
    public RandomSource Rng { get; }
    public WebBrowser Browser { get; }
    public WebAccess Web { get; }
    public TouchInput Input { get; }
    public RoutineScheduler Scheduler { get; }
    public TweenRunner Tweens { get; }
    public SceneHost Scenes { get; }
    public GameClock Clock { get; } = new();
    public SoundMixer Mixer { get; } = new();

    /// <summary>What the latest drawn frame shows.</summary>
    public DrawList DrawList { get; } = new();

    internal LifeCycle LifeCycle { get; } = new();

    /// <summary>Apart from the frame's own, since a hit may be tested while a frame is drawn.</summary>
    internal DrawOrder HitOrder { get; } = new();

    /// <summary>The values of every <see cref="PerApp{T}"/>.</summary>
    internal Dictionary<object, object> Statics { get; } = [];

    /// <summary>Runs one frame. With <paramref name="draw"/> off the draw list is left as it was.</summary>
    public void Step(float seconds, bool draw = true)
    {
        Clock.Advance(seconds);
        Mixer.Advance(Clock.Delta);
        bool newScene = Scenes.CarryOutRequests();

        // The old scene's textures go before the new scene's starts load theirs.
        if (newScene)
            Assets.Sweep(Scenes, preload: false);

        Input.BeginFrame();
        pointerEvents.Dispatch();

        LifeCycle.StartPending();
        while (Clock.TakeFixedStep())
            LifeCycle.Run(Phase.FixedStep);
        LifeCycle.Run(Phase.Frame);

        Assets.FinishSomeBundleLoads();
        Scheduler.Resume(endOfFrame: false);
        Tweens.Advance(Clock.Delta);
        LifeCycle.Run(Phase.Animate);
        LifeCycle.DestroyDoomed();

        Assets.SweepTextures(Scenes, newScene);
        if (draw)
        {
            drawOrder.Draw(this);
            HitOrder.MakeRoomLike(drawOrder);
        }
        Scheduler.Resume(endOfFrame: true);
    }

    public void Dispose()
    {
        current = this;
        ending.Cancel();
        Scenes.DestroyEverything();
        Assets.FreeAllTextures();
        Saved.Close();
        current = null;
    }
}
