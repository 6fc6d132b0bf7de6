using System.Text.Json.Serialization;

namespace Pirou.Game;

/// <summary>
/// The stories' colours as JSON, read and written by code made when the game is built: worked out by reflection at run
/// time, the first story scene waited some 50 ms for it.
/// </summary>
[JsonSerializable(typeof(StoryPlayer.BGColor))]
public sealed partial class StoryColorsJson : JsonSerializerContext;
