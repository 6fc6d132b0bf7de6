using static Pirou.Game.ENumCollection;

namespace Pirou.Game;

public static partial class Utilities
{
    /// <summary>Replaces every open scene at the start of the next frame.</summary>
    public static void LoadSceneByName(string sceneName) => Scenes.Load(sceneName);

    public static Scene? LoadSceneByName(string sceneName, SceneLoadMode mode) => Scenes.Load(sceneName, mode);

    public static Routine LoadSceneByNameAsync(string sceneName, SceneLoadMode mode)
    {
        Scene? scene = Scenes.Load(sceneName, mode);
        while (scene is { IsLoaded: false })
            yield return Wait.Frame;
    }

    public static void LoadSceneByNameWithTransition(string sceneName, SceneTransitionType transitionType, SceneLoadMode mode) =>
        CSceneTransitionManager.Instance?.DeloyTransition(() => LoadSceneByName(sceneName, mode), transitionType);

    /// <summary>Only covers the screen: this app has no scenes in bundles to load.</summary>
    public static void LoadAppSceneWithTransition(Component monoBehaviour, MorvexApps appName,
        string assetName, SceneTransitionType transitionType) =>
        CSceneTransitionManager.Instance?.DeloyTransition(static () => { }, transitionType);

    public static Routine UnloadSceneAsync(Scene targetScene)
    {
        Scenes.Unload(targetScene);
        while (targetScene.IsLoaded)
            yield return Wait.Frame;
    }

    public static Routine UnloadSceneByNameAsync(string sceneName)
    {
        if (GetSceneByName(sceneName) is { } scene)
            yield return Wait.For(Scheduler.Run(UnloadSceneAsync(scene), owner: null));
    }

    public static Scene? GetSceneByName(string sceneName) => Scenes.Loaded.FirstOrDefault(scene => scene.Name == sceneName);

    /// <summary>Releases, at the frame's end, the assets that nothing refers to.</summary>
    public static void FreeMemory() => Assets.ReleaseUnused();

    /// <param name="unloadAllLoadedBundles">Also destroys the assets that were taken from them.</param>
    public static void UnloadAllAssetBundles(bool unloadAllLoadedBundles) => Assets.UnloadAllBundles(unloadAllLoadedBundles);
}
