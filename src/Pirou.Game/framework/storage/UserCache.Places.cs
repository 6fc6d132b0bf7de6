/*
 * Keeps the screen, activity, topics, tracing choices, bot looks and TV app that were last chosen,
 * one stored entry for each. Enum choices are stored by name and handed back as text, so a caller
 * that needs the enum value must parse it itself. Nothing here checks what a setter is given, and
 * writes reach only memory until UserCache.Save runs.
 */
using static Pirou.Game.ENumCollection;

namespace Pirou.Game;

// Where the player last was in the studio's host app, and what was chosen there.
public static partial class UserCache
{
    private const string GameplayKey = "GAMEPLAY_SCENE";
    private const string ActivityKey = "ACTIVITY_NAME";
    private const string GameTopicKey = "GAME_TOPIC";
    private const string PracticeTopicKey = "PRACTICE_TOPIC_KEY";
    private const string TraceSceneKey = "TRACE_ITEM_CHOICE_SCENE";
    private const string TraceTopicKey = "TRACE_ITEM_TITLE";
    private const string TraceLetterKey = "TRACE_ITEM_ALPHABET_NAME";
    private const string TraceShapeKey = "TRACE_ITEM_SHAPE_NAME";
    private const string TraceNumberKey = "TRACE_ITEM_NUMBER123_NAME";
    private const string FeatureStartKey = "FEATURE_GAME_START_STATUS";
    private const string BotSkinKey = "FEATUREGAME_BOT_SKIN_CHOICE_KEY";
    private const string BotSkeletonKey = "FEATUREGAME_BOT_SKELETON_DATA_CHOICE_KEY";
    private const string TraceTypeKey = "ZANDREL_TRACE_TYPE";
    private const string TvAppKey = "NAME_APP_PLAYING";
    private const string TvGroupKey = "NAME_GROUP_STB";
    private const string TvPlayingKey = "PLAYING_ZANDREL_TV";

    /// <summary>
    /// Gives the member's name, "MainMenu" before anything is stored. Renaming a member changes
    /// what is written from then on, while entries saved earlier still hold the old name.
    /// </summary>
    public static string GetGameplayScreen() => Saved.GetText(GameplayKey, nameof(GameplayScene.MainMenu));

    public static void SetGameplayScreen(GameplayScene value) => Saved.Set(GameplayKey, value.ToString());

    public static string GetActivityName() => Saved.GetText(ActivityKey, nameof(ActivityName.Puzzle));

    public static void SetActivityName(ActivityName value) => Saved.Set(ActivityKey, value.ToString());

    /// <summary>
    /// No fallback is named here or for the practice topic, so a caller must be ready for the empty
    /// text until a topic has been set.
    /// </summary>
    public static string GetGameTopicName() => Saved.GetText(GameTopicKey);

    public static void SetGameTopicName(string text) => Saved.Set(GameTopicKey, text);

    public static string GetPracticeTopicName() => Saved.GetText(PracticeTopicKey);

    public static void SetPracticeTopicName(string text) => Saved.Set(PracticeTopicKey, text);

    public static string GetTraceItemChoiceScene() => Saved.GetText(TraceSceneKey, nameof(TraceItemChoiceScene.Title));

    public static void SetTraceItemChoiceScene(TraceItemChoiceScene value) => Saved.Set(TraceSceneKey, value.ToString());

    public static string GetTraceItemTopic() => Saved.GetText(TraceTopicKey, nameof(TraceItemTitle.Tracing_Form_Alphabet));

    /// <summary>
    /// Takes free text where the scene setter takes an enum, so it is up to the caller to pass a
    /// TraceItemTitle name, the form that the getter's fallback has. The setters for letter, shape,
    /// number and start status leave this to the caller too.
    /// </summary>
    public static void SetTraceItemTopic(string text) => Saved.Set(TraceTopicKey, text);

    public static string GetTraceAlphabetName() => Saved.GetText(TraceLetterKey, nameof(TraceItemAlphabet.A));

    public static void SetTraceAlphabetName(string text) => Saved.Set(TraceLetterKey, text);

    public static string GetTraceShapeName() => Saved.GetText(TraceShapeKey, nameof(TraceItemShape.Arrow));

    public static void SetTraceShapeName(string text) => Saved.Set(TraceShapeKey, text);

    public static string GetTraceNumber123Name() => Saved.GetText(TraceNumberKey, nameof(TraceItemNumber123.Zero));

    public static void SetTraceNumber123Name(string text) => Saved.Set(TraceNumberKey, text);

    public static string GetFeatureGameStartStatus() => Saved.GetText(FeatureStartKey, nameof(FeatureGameStartStatus.ItemChoice));

    public static void SetFeatureGameStartStatus(string text) => Saved.Set(FeatureStartKey, text);

    /// <summary>
    /// A missing entry gives 1, as for the skeleton choice below, so it cannot be told from a
    /// stored 1. The index is not checked against any range.
    /// </summary>
    public static int GetFeatureGameBotSkin() => Saved.GetInt(BotSkinKey, 1);

    public static void SetFeatureGameBotSkin(int index) => Saved.Set(BotSkinKey, index);

    public static int GetFeatureGameBotSkeData() => Saved.GetInt(BotSkeletonKey, 1);

    public static void SetFeatureGameBotSkeData(int index) => Saved.Set(BotSkeletonKey, index);

    /// <summary>
    /// A missing entry gives -1, which keeps "nothing stored" apart from index 0.
    /// </summary>
    public static int GetZandrelTraceTypeIndex() => Saved.GetInt(TraceTypeKey, -1);

    public static void SetZandrelTraceTypeIndex(int index) => Saved.Set(TraceTypeKey, index);

    public static string TV_Load_STB_AppName() => Saved.GetText(TvAppKey, nameof(MorvexApps.None));

    public static string TV_Load_STB_GroupName() => Saved.GetText(TvGroupKey, "ALL");

    /// <summary>
    /// Writes app and group in one call, so that the two loaders above do not pair a new app with
    /// the group of an old one. The playing flag is not touched and has to be set through
    /// SaveStatusPlayingZandrelTV.
    /// </summary>
    public static void TV_SaveInfo(string appName, string groupName)
    {
        Saved.Set(TvAppKey, appName);
        Saved.Set(TvGroupKey, groupName);
    }

    /// <summary>
    /// Read through GetBool, so a missing entry means not playing.
    /// </summary>
    public static bool IsPlayingZandrelTV() => GetBool(TvPlayingKey);

    public static void SaveStatusPlayingZandrelTV(bool flag) => SetBool(TvPlayingKey, flag);
}
