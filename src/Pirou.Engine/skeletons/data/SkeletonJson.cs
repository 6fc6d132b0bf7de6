/*
 * Parses the JSON form into a SkeletonData, turning names back into indices. Read first collects
 * the names of bones and slots in file order, then passes those lists to the record readers, which
 * look up each reference in them. Items and Members walk arrays and objects and treat an absent
 * one as empty. Text and Number supply defaults for absent values, while Need rejects a null where
 * a whole record belongs.
 */
using System.Text.Json.Nodes;

namespace Pirou.Engine;

/// <summary>The readable encoding of skeleton data, in which bones and slots are referred to by name.</summary>
public static partial class SkeletonJson
{
    public static SkeletonData Read(byte[] file)
    {
        JsonNode json = Need(JsonNode.Parse(file));
        // Names and the Items calls below walk the same arrays in the same order, so a position in
        // these lists is also the index in the finished data.
        List<string> bones = Names(json["bones"]), slots = Names(json["slots"]);
        // Gives one array for each skin, joined into a single list below; each attachment carries
        // its skin's name.
        Attachment[][] skins = Members(json["skins"], (skin, attachments) => Items(attachments, node => ReadAttachment(node, skin, slots)));
        return new(
            Items(json["bones"], node => ReadBone(node, bones)),
            Items(json["slots"], node => ReadSlot(node, bones)),
            [.. skins.SelectMany(skin => skin)],
            Members(json["animations"], (name, node) => ReadAnimation(node, name, bones, slots)));
    }

    /// <summary>
    /// A root has no parent, so its text is empty and IndexOf gives -1, provided that no bone has
    /// an empty name.
    /// </summary>
    private static BoneData ReadBone(JsonNode node, List<string> bones) =>
        new(Text(node["name"]), bones.IndexOf(Text(node["parent"])), ReadPlacement(node), (bool?)node["visible"] ?? true);

    private static SlotData ReadSlot(JsonNode node, List<string> bones) =>
        new(Text(node["name"]), bones.IndexOf(Text(node["bone"])), Text(node["attachment"]), (string?)node["color"] ?? "white");

    private static Attachment ReadAttachment(JsonNode node, string skin, List<string> slots) =>
        new(skin, slots.IndexOf(Text(node["slot"])), Text(node["name"]), Text(node["sprite"]), ReadPlacement(node));

    private static SkeletonAnimation ReadAnimation(JsonNode node, string name, List<string> bones, List<string> slots) => new(
        name,
        Number(node["duration"]),
        ReadTracks(node["bones"], bones),
        ReadTracks(node["slots"], slots),
        Members(node["attachments"], (slot, keys) => new AttachmentTrack(slots.IndexOf(slot), Items(keys, ReadCue))),
        Items(node["events"], ReadCue));

    /// <summary>
    /// The object's keys are the target names: with bones root and arm, a track under "arm" gets
    /// Target 1.
    /// </summary>
    private static Track[] ReadTracks(JsonNode? node, List<string> targets) =>
        Members(node, (target, channels) => new Track(targets.IndexOf(target), Members(channels, ReadChannel)));

    private static Channel ReadChannel(string property, JsonNode curves) => new(Enum.Parse<Property>(property), Items(curves, ReadCurve));

    private static Curve ReadCurve(JsonNode node) => new(Items(node["keys"], ReadKey), Number(node["period"]), Number(node["offset"]));

    /// <summary>
    /// All three places must be present, since indexing past the array's end throws. The ease must
    /// match a member's name, case included.
    /// </summary>
    private static Key ReadKey(JsonNode node) => new(Number(node[0]), Number(node[1]), Enum.Parse<Ease>(Text(node[2])));

    private static Cue ReadCue(JsonNode node) => new(Number(node[0]), Text(node[1]));

    /// <summary>
    /// An absent scale means 1, so an unscaled record can leave it out; a written 0 stays 0.
    /// </summary>
    private static Placement ReadPlacement(JsonNode node) =>
        new(Number(node["x"]), Number(node["y"]), Number(node["rotation"]), (float?)node["scaleX"] ?? 1, (float?)node["scaleY"] ?? 1);

    private static List<string> Names(JsonNode? array) => [.. Items(array, node => Text(node["name"]))];

    /// <summary>
    /// Only an absent or null array counts as empty; a node of another kind throws in AsArray.
    /// </summary>
    private static T[] Items<T>(JsonNode? array, Func<JsonNode, T> read) => [.. (array?.AsArray() ?? []).Select(item => read(Need(item)))];

    private static T[] Members<T>(JsonNode? map, Func<string, JsonNode, T> read) =>
        [.. (map?.AsObject() ?? []).Select(member => read(member.Key, Need(member.Value)))];

    private static JsonNode Need(JsonNode? node) => node ?? throw new InvalidDataException("Skeleton data holds a null in place of a record.");

    /// <summary>
    /// The default covers an absent or null value only. A value of the wrong kind, such as a number
    /// here, makes the cast throw.
    /// </summary>
    private static string Text(JsonNode? node) => (string?)node ?? "";

    private static float Number(JsonNode? node) => (float?)node ?? 0;
}
