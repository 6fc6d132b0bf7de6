namespace Pirou.Engine;

/// <summary>
/// Assets by path, without extensions. What the game asks for may be missing and is then null;
/// what scenes are built from must exist, and throws.
/// </summary>
public sealed partial class AssetStore
{
    private readonly Catalog catalog;
    private readonly Logger log;
    private readonly Dictionary<string, DataAsset?> data = [];
    private readonly Dictionary<string, AudioClip?> clips = [];
    private readonly Dictionary<string, Atlas> atlases = [];
    private readonly Dictionary<string, Font> fonts = [];
    private readonly Dictionary<string, Rig> rigs = [];
    private bool sweepRequested;

    internal AssetStore(string folder, Catalog catalog, IGraphics? graphics, Logger log) =>
        (Package, this.catalog, Textures, this.log) = (new(folder), catalog, new(graphics), log);

    /// <summary>Raised with whatever was asked for and is not there. The game shrugs that off, so playtests listen here.</summary>
    public event Action<string>? Missing;

    public Package Package { get; }

    /// <summary>How much memory the loaded textures take.</summary>
    public long TextureBytes => Textures.Bytes;

    internal TexturePool Textures { get; }

    public void ReportMissing(string what) => Missing?.Invoke(what);

    public Template? Template(string path) => catalog.FindTemplate(path) ?? Miss<Template>(path);

    public DataAsset? Data(string path) => Cached(data, path, static (store, path) => store.OpenData(path)) ?? Miss<DataAsset>(path);

    /// <summary>A damaged clip logs one line and counts as missing.</summary>
    public AudioClip? Clip(string path) => Cached(clips, path, static (store, path) => store.OpenClip(path)) ?? Miss<AudioClip>(path);

    /// <exception cref="DamagedAssetException">It is missing.</exception>
    public DataAsset NeedData(string path) => Data(path) ?? throw new DamagedAssetException(path, "it is missing");

    /// <summary>A needed asset as <paramref name="read"/> makes it out.</summary>
    /// <exception cref="DamagedAssetException">It is missing, or <paramref name="read"/> fails on it.</exception>
    public T Need<T>(string path, Func<DataAsset, T> read)
    {
        DataAsset asset = NeedData(path);
        return DamagedAssetException.Blame(path, () => read(asset));
    }

    public Atlas Atlas(string name) => Cached(atlases, name, static (store, name) =>
        store.Need($"Art/{name}", description => new Atlas(name, description.ReadText(), store.NeedData($"Art/{name}.page"))));

    /// <summary>A picture of an atlas, such as "cast/sparkles/star".</summary>
    public Sprite Sprite(string path)
    {
        (string atlas, string sprite) = Engine.Atlas.SplitPath(path);
        return Atlas(atlas).Find(sprite) ?? throw new DamagedAssetException($"Art/{atlas}", $"it has no picture '{sprite}'");
    }

    public Font Font(string name) => Cached(fonts, name, static (store, name) =>
        store.Need($"Art/fonts/{name}.advances", advances => new Font(store.Atlas($"fonts/{name}"), advances.ReadText())));

    /// <summary>The raw parts of a baked skeleton.</summary>
    public Rig Rig(string name) => Cached(rigs, name, static (store, name) => store.Need($"Rigs/{name}", file => new Rig(file, store)));

    /// <summary>At the frame's end, frees the textures that no component refers to and the samples of sounds.</summary>
    public void ReleaseUnused() => sweepRequested = true;

    internal void SweepTextures(SceneHost scenes, bool newScene)
    {
        if (sweepRequested || newScene)
            Sweep(scenes, preload: newScene);
    }

    internal void Sweep(SceneHost scenes, bool preload)
    {
        sweepRequested = false;
        foreach (Scene scene in scenes.All)
        {
            foreach (SceneObject top in scene.Root.ChildList)
                KeepTexturesOf(top);
        }

        Textures.FreeUnkept(preload);
        foreach (AudioClip? clip in clips.Values)
            clip?.ForgetSamples();
    }

    internal void FreeAllTextures() => Textures.FreeUnkept(preload: false);

    /// <summary>Walks the tree by hand, since a sweep may come in the middle of play and must not allocate.</summary>
    private static void KeepTexturesOf(SceneObject node)
    {
        foreach (Component component in node.ComponentList)
        {
            if (component.HoldsTextures)
                component.KeepTextures();
        }

        foreach (SceneObject child in node.ChildList)
            KeepTexturesOf(child);
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private DataAsset? OpenData(string path)
    {
        string? file = Package.FileAt(path);
        long size;
        try
        {
            size = file is null ? -1 : FileSize.Of(file);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new DamagedAssetException(path, error.Message, error);
        }

        if (file is null || size < 0)
            return null;

        // A pipe or a device in a file's place has no size, and is never opened, since reading it could wait or run for ever.
        return size == 0
            ? new(NameOf(path), []) { Path = path }
            : new(NameOf(path), file, offset: 0, (int)Math.Min(size, int.MaxValue)) { Path = path };
    }

    private AudioClip? OpenClip(string path) => Package.FileAt(path) is { } file ? AudioClip.Open(NameOf(path), file, log) : null;

    private T Cached<T>(Dictionary<string, T> cache, string key, Func<AssetStore, string, T> load)
    {
        if (!cache.TryGetValue(key, out T? asset))
        {
            asset = load(this, key);
            cache[key] = asset;
        }
        return asset;
    }

    private T? Miss<T>(string path)
        where T : class
    {
        ReportMissing(path);
        return null;
    }
}
