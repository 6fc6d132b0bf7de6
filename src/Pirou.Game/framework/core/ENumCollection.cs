namespace Pirou.Game;

/// <summary>The enumerations that the studio's apps share. Value names double as stored and configured texts.</summary>
public static partial class ENumCollection
{
    public enum SceneTransitionType
    {
        Rainbow,
        Windscreen,
        Flash,
        Fade,
    }

    /// <summary>The numbers in between belong to the studio's other apps.</summary>
    public enum MorvexApps
    {
        Pirou123_New = 3,
        Zandrel_Tracing = 10,
        None = 13,
    }

    public enum Language
    {
        English,
        Japanese,
        Korean,
        Spanish,
        Portuguese,
        Chinese,
    }

    public enum UIPanelName
    {
        DirectionPanel = 1,
        ParentGate = 3,
        BuildVersionPanel = 4,
    }

    /// <summary>The animations of the overlay's loading character.</summary>
    public enum PirateBotAnim
    {
        Bot_Swim,
        Bot_Swim_Scare,
    }

    /// <summary>Whether a group of assets has one bundle for each name, or one in all.</summary>
    public enum BUNLDE_SET_TYPE
    {
        SEPARATE,
        MERGE,
    }

    public enum GAME_ASSET_TYPE
    {
        None,
        Image,
        Sprite,
        Spine,
        Prefab,
        ScriptableObject,
        Text,
    }

    public enum INTERNET_CONNECTION_STATUS
    {
        NO_CONNECTION,
        CONNECTING,
        CONNECTED,
    }
}
