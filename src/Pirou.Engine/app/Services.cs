/*
 * Looks up App.Current again at each read, so the answer follows the calling thread and no service
 * is kept here. On a thread without an app a read throws InvalidOperationException. App sets
 * itself as current before it loads the first scene, so scene builders can already use these.
 */
namespace Pirou.Engine;

/// <summary>The running app's services. Game code imports these statically and writes <c>Clock.Delta</c>.</summary>
public static class Services
{
    public static AssetStore Assets => App.Current.Assets;
    public static WebBrowser Browser => App.Current.Browser;
    public static GameClock Clock => App.Current.Clock;
    public static TouchInput Input => App.Current.Input;
    public static Logger Log => App.Current.Log;
    public static SoundMixer Mixer => App.Current.Mixer;
    public static RandomSource Rng => App.Current.Rng;
    public static SavedSettings Saved => App.Current.Saved;
    public static SceneHost Scenes => App.Current.Scenes;
    public static RoutineScheduler Scheduler => App.Current.Scheduler;
    public static GameScreen Screen => App.Current.Screen;
    public static TweenRunner Tweens => App.Current.Tweens;
    public static WebAccess Web => App.Current.Web;
}
