/*
 * Gathers the tag and layer identifiers in one place so that callers need not repeat literals.
 * Each object layer is given in three parallel forms that must be kept in step: the index ending
 * in VALUE, the mask ending in BS, which is computed from the index, and the name ending in STR.
 * Sorting layers are a separate set, with constant names whose ids are looked up in the running
 * app's catalog.
 */
namespace Pirou.Game;

/// <summary>The names of tags, sorting layers and object layers. A layer has an index, a bit mask and a name.</summary>
public static class CTagLayerData
{
    /// <summary>The tag of the routines that scene changes stop early.</summary>
    public const string CAN_BE_KILLED = "CANBEKILLED";

    public const string UNTAGGED = "Untagged";
    public const string MAIN_CAMERA = "MainCamera";
    public const string MUSIC_TAG = "Music";
    public const string SOUND_TAG = "Sound";
    public const string DISABLE_TAG = "Disable";
    public const string UNDEFINED_TAG = "Undefined";
    public const string BACKGROUND_TAG = "BG";

    /// <summary>
    /// Sorting layer names are the keys for the id lookups below. Some texts, such as "UI" and
    /// "BG", also occur as an object layer name or a tag, but the constants are independent and
    /// changing one does not change the other.
    /// </summary>
    public const string DEFAULT_SORTING_LAYER = "Default";
    public const string UI_SORTING_LAYER = "UI";
    public const string BG_SORTING_LAYER = "BG";
    public const string ITEM_SORTING_LAYER = "Item";
    public const string ITEM2_SORTING_LAYER = "Item2";
    public const string PIECE_IDLE_SORTING_LAYER = "Piece_Idle";
    public const string PIECE_PICKUP_SORTING_LAYER = "Piece_Pickup";

    /// <summary>
    /// An index must stay within 0 to 31, because shifting an int by 32 wraps round and would give
    /// the mask of layer 0.
    /// </summary>
    public const int DEFAULT_LAYER_VALUE = Layers.Default;
    public const int TRANSPARENT_FX_LAYER_VALUE = 1;
    public const int IGNORE_RAYCAST_LAYER_VALUE = Layers.IgnorePointer;
    public const int WATER_LAYER_VALUE = 4;
    public const int UI_LAYER_VALUE = Layers.Ui;
    public const int POSTPROCESS_LAYER_VALUE = 8;
    public const int TOUCHABLE_LAYER_VALUE = 9;
    public const int PAINTING_BOARD_LAYER_VALUE = 10;
    public const int FROM_CAMERA_LAYER_VALUE = 11;
    public const int TO_CAMERA_LAYER_VALUE = 12;

    /// <summary>
    /// Each mask has a single bit set, so masks can be joined with a bitwise or. Index 9 gives 1
    /// &lt;&lt; 9 = 512, and together with index 10 that makes 512 + 1024 = 1536.
    /// </summary>
    public const int DEFAULT_LAYER_BS = 1 << DEFAULT_LAYER_VALUE;
    public const int TRANSPARENT_FX_LAYER_BS = 1 << TRANSPARENT_FX_LAYER_VALUE;
    public const int IGNORE_RAYCAST_LAYER_BS = 1 << IGNORE_RAYCAST_LAYER_VALUE;
    public const int WATER_LAYER_BS = 1 << WATER_LAYER_VALUE;
    public const int UI_LAYER_BS = 1 << UI_LAYER_VALUE;
    public const int POSTPROCESS_LAYER_BS = 1 << POSTPROCESS_LAYER_VALUE;
    public const int TOUCHABLE_LAYER_BS = 1 << TOUCHABLE_LAYER_VALUE;
    public const int PAINTING_BOARD_LAYER_BS = 1 << PAINTING_BOARD_LAYER_VALUE;
    public const int FROM_CAMERA_LAYER_BS = 1 << FROM_CAMERA_LAYER_VALUE;
    public const int TO_CAMERA_LAYER_BS = 1 << TO_CAMERA_LAYER_VALUE;

    public const string DEFAULT_LAYER_STR = "Default";
    public const string TRANSPARENT_FX_LAYER_STR = "TransparentFX";
    public const string IGNORE_RAYCAST_LAYER_STR = "Ignore Raycast";
    public const string WATER_LAYER_STR = "Water";
    public const string UI_LAYER_STR = "UI";
    public const string POSTPROCESS_LAYER_STR = "PostProcess";
    public const string TOUCHABLE_LAYER_STR = "Touchable";
    public const string PAINTING_BOARD_LAYER_STR = "PaintingBoard";
    public const string FROM_CAMERA_LAYER_STR = "FromCamera";
    public const string TO_CAMERA_LAYER_STR = "ToCamera";

    /// <summary>
    /// Looked up again at each access rather than stored, so the answer follows the current app and
    /// needs one to exist.
    /// </summary>
    public static int DEFAULT_SORTING_LAYER_ID => IdOf(DEFAULT_SORTING_LAYER);
    public static int UI_SORTING_LAYER_ID => IdOf(UI_SORTING_LAYER);
    public static int BG_SORTING_LAYER_ID => IdOf(BG_SORTING_LAYER);
    public static int ITEM_SORTING_LAYER_ID => IdOf(ITEM_SORTING_LAYER);
    public static int ITEM2_SORTING_LAYER_ID => IdOf(ITEM2_SORTING_LAYER);
    public static int PIECE_IDLE_SORTING_LAYER_ID => IdOf(PIECE_IDLE_SORTING_LAYER);
    public static int PIECE_PICKUP_SORTING_LAYER_ID => IdOf(PIECE_PICKUP_SORTING_LAYER);

    private static int IdOf(string sortingLayer) => App.Current.Catalog.SortingLayerId(sortingLayer);
}
