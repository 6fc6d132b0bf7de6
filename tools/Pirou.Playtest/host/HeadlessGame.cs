using System.Runtime.CompilerServices;

namespace Pirou.Playtest;

/// <summary>
/// The whole game with no window, on a clock stepped by hand. Any exception inside the game fails the step it happened in.
/// It belongs to the thread that made it, one at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const string EmptyScene = "Empty";

    /// <summary>With nothing to show it on, a draw list is built only now and then, to catch what breaks it.</summary>
    private const int FramesPerBlindDraw = 10;

    private readonly string? temporaryFolder;
    private readonly bool hasGraphics;
    private string? exception;

    public HeadlessGame(GameSetup? setup = null)
    {
        setup ??= new();
        hasGraphics = setup.Graphics != null;
        string dataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("pirou-").FullName;
        temporaryFolder = setup.DataFolder is null ? dataFolder : null;
        Catalog catalog = GameCatalog.Create(setup.FirstScene);
        catalog.AddScene(EmptyScene, () => [EmptyCamera()]);
        catalog.AddScene(EngineCrowd.Scene, EngineCrowd.Build);
        App = new(catalog, new()
        {
            PackageFolder = setup.PackageFolder ?? HostException.NeedPackage(),
            DataFolder = dataFolder,
            Width = setup.Size.Width,
            Height = setup.Size.Height,
            Seed = setup.Seed,
            Graphics = setup.Graphics,
            Network = setup.Network,
            OpenAddress = OpenedAddresses.Add,
            LogSink = Record,
        });

        App.Assets.Missing += Missing.Add;
        if (!setup.ToleratesDamage)
            App.Log.Damaged += damage => exception ??= damage.ToString();
        App.Mixer.Started += clip => Sounds.Add(new(clip, App.Clock.Now));
        if (setup.Language != "English" && !App.Saved.Has("Current_Language"))
            App.Saved.Set("Current_Language", setup.Language);
        if (setup.FirstScene == EmptyScene)
            Step();
    }

    /// <summary>The camera of the empty scene, which shows the canvas whole.</summary>
    public static SceneObject EmptyCamera() => new("Camera", new Camera { HalfHeight = Canvas.Size.Y / 2 });

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public App App { get; }
    public float FrameTime { get; set; } = 1 / 60f;
    public string SceneName => App.Scenes.Active.Name;

    public List<LogLine> Lines { get; } = [];
    public List<PlayedSound> Sounds { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Assets and sounds that were asked for and not there.</summary>
    public List<string> Missing { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            App.Step(FrameTime, draw: hasGraphics || App.Clock.Frame % FramesPerBlindDraw == 0);
            (string? thrown, exception) = (exception, null);
            if (thrown != null)
                throw Failure(thrown);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Steps until something holds, and returns how many seconds that took.</summary>
    public float WaitUntil(Func<bool> condition, float atMost = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double start = App.Clock.Now;
        while (!condition())
        {
            if (App.Clock.Now - start > atMost)
                throw Failure($"waited {atMost} s for {what}");
            Step();
        }

        return (float)(App.Clock.Now - start);
    }

    public float WaitForScene(string name, float atMost = 30) => WaitUntil(() => SceneName == name, atMost, $"the scene {name}");

    /// <summary>Loads a scene directly and runs its first frame.</summary>
    public void Open(string scene)
    {
        App.Scenes.Load(scene);
        Step();
    }

    /// <summary>Loads a scene as if a number had been chosen in the menu.</summary>
    public void Open(string scene, int number)
    {
        UserCache_Pirou123_New.SetCurrentNumberPlayed(number);
        Open(scene);
    }

    /// <summary>The one shown object of a name.</summary>
    public SceneObject Find(string name) =>
        Only(App.Scenes.Objects.Where(node => node.IsShown && node.Name == name), $"shown objects named '{name}'");

    /// <summary>The one component of a type, shown or not.</summary>
    public T Find<T>() => Only(App.Scenes.FindAll<T>(), $"components of type {typeof(T).Name}");

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw Failure($"expected {what}");
    }

    /// <summary>Fails if anything was missing or any warning or error was logged.</summary>
    public void ExpectNoTrouble()
    {
        string[] trouble =
            [.. Missing.Select(what => $"missing {what}"), .. Lines.Where(line => line.Level != LogLevel.Info).Select(line => line.Text)];
        Expect(trouble.Length == 0, $"no trouble, but: {string.Join("; ", trouble.Distinct())}");
    }

    public PlaytestFailure Failure(string what) => new($"In {SceneName} at {App.Clock.Now:0.00} s on {App.Screen.Width}x{App.Screen.Height}: {what}");

    public void Dispose()
    {
        App.Dispose();
        if (temporaryFolder != null)
            Directory.Delete(temporaryFolder, recursive: true);
    }

    private void Record(LogLine line)
    {
        Lines.Add(line);
        exception ??= line.Level == LogLevel.Exception ? line.Text : null;
    }

    private T Only<T>(IEnumerable<T> candidates, string what)
    {
        List<T> all = [.. candidates];
        return all.Count == 1 ? all[0] : throw Failure($"there are {all.Count} {what}");
    }
}
