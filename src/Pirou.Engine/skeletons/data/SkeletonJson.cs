using System.Text;
using System.Text.Json.Nodes;

namespace Pirou.Engine;

/// <summary>The readable encoding of skeleton data, in which bones and slots are referred to by name.</summary>
public static class SkeletonJson
{
    private const string Version = "pirou-rig-1";

    public static byte[] Write(SkeletonData data)
    {
        string? BoneName(int index) => index < 0 ? null : data.Bones[index].Name;
        string SlotName(int index) => data.Slots[index].Name;
        JsonObject Tracks(Track[] tracks, Func<int, string?> name) => Map(tracks, track => name(track.Target)!, track =>
            Map(track.Channels, channel => channel.Property.ToString(), channel => List(channel.Curves, Write)));

        var json = new JsonObject
        {
            ["skeleton"] = new JsonObject { ["hash"] = "", ["spine"] = Version, ["width"] = 0, ["height"] = 0, ["image"] = "Art/" },
            ["bones"] = List(data.Bones, bone => Placed(bone.Setup, new() { ["name"] = bone.Name, ["parent"] = BoneName(bone.Parent), ["length"] = 0, ["visible"] = bone.Visible })),
            ["slots"] = List(data.Slots, slot =>
                new JsonObject { ["name"] = slot.Name, ["bone"] = BoneName(slot.Bone), ["attachment"] = slot.Attachment, ["color"] = slot.Color.ToHtml() }),
            ["skins"] = Map(data.SkinNames, skin => skin, skin => List(data.Attachments.Where(a => a.Skin == skin), a =>
                Placed(a.Offset, new() { ["slot"] = SlotName(a.Slot), ["name"] = a.Name, ["sprite"] = a.Sprite }))),
            ["animations"] = Map(data.Animations, animation => animation.Name, animation => new JsonObject
            {
                ["duration"] = animation.Duration,
                ["bones"] = Tracks(animation.Bones, BoneName),
                ["slots"] = Tracks(animation.Slots, SlotName),
                ["attachments"] = Map(animation.Attachments, track => SlotName(track.Slot), track => List(track.Keys, Write)),
                ["events"] = List(animation.Events, Write),
            }),
        };
        return Encoding.UTF8.GetBytes(json.ToJsonString());
    }

    public static SkeletonData Read(byte[] file)
    {
        JsonNode json = JsonNode.Parse(file)!;
        List<string> bones = [.. Items(json["bones"], bone => Text(bone["name"]))], slots = [.. Items(json["slots"], slot => Text(slot["name"]))];
        Track[] Tracks(JsonNode? node, List<string> names) => Members(node, (target, channels) =>
            new Track(names.IndexOf(target), Members(channels, (property, curves) => new Channel(Enum.Parse<Property>(property), Items(curves, ReadCurve)))));
        Attachment[] Skin(string skin, JsonNode node) =>
            Items(node, a => new Attachment(skin, slots.IndexOf(Text(a["slot"])), Text(a["name"]), Text(a["sprite"]), ReadPlacement(a)));

        return new(
            Items(json["bones"], bone => new BoneData(Text(bone["name"]), bones.IndexOf(Text(bone["parent"])), ReadPlacement(bone), (bool?)bone["visible"] ?? true)),
            Items(json["slots"], slot => new SlotData(Text(slot["name"]), bones.IndexOf(Text(slot["bone"])), Text(slot["attachment"]), (string?)slot["color"] ?? "white")),
            [.. Members(json["skins"], Skin).SelectMany(skin => skin)],
            Members(json["animations"], (name, animation) => new SkeletonAnimation(
                name,
                Number(animation["duration"]),
                Tracks(animation["bones"], bones),
                Tracks(animation["slots"], slots),
                Members(animation["attachments"], (slot, keys) => new AttachmentTrack(slots.IndexOf(slot), Items(keys, ReadCue))),
                Items(animation["events"], ReadCue))));
    }

    private static JsonNode Write(Cue cue) => new JsonArray(cue.Time, cue.Name);

    private static Cue ReadCue(JsonNode cue) => new(Number(cue[0]), Text(cue[1]));

    private static JsonNode Write(Curve curve) => new JsonObject
    {
        ["keys"] = List(curve.Keys, key => new JsonArray(key.Time, key.Value, key.Ease.ToString())),
        ["period"] = curve.Period,
        ["offset"] = curve.Offset,
    };

    private static Curve ReadCurve(JsonNode curve) => new(
        Items(curve["keys"], key => new Key(Number(key[0]), Number(key[1]), Enum.Parse<Ease>(Text(key[2])))), Number(curve["period"]), Number(curve["offset"]));

    private static JsonObject Placed(Placement place, JsonObject node)
    {
        (node["x"], node["y"], node["rotation"], node["scaleX"], node["scaleY"]) = (place.X, place.Y, place.Rotation, place.ScaleX, place.ScaleY);
        return node;
    }

    private static Placement ReadPlacement(JsonNode node) =>
        new(Number(node["x"]), Number(node["y"]), Number(node["rotation"]), (float?)node["scaleX"] ?? 1, (float?)node["scaleY"] ?? 1);

    private static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode> write) => [.. items.Select(write)];

    private static JsonObject Map<T>(IEnumerable<T> items, Func<T, string> name, Func<T, JsonNode?> write) =>
        new(items.Select(item => KeyValuePair.Create(name(item), write(item))));

    private static T[] Items<T>(JsonNode? array, Func<JsonNode, T> read) => [.. (array?.AsArray() ?? []).Select(item => read(item!))];

    private static T[] Members<T>(JsonNode? map, Func<string, JsonNode, T> read) => [.. (map?.AsObject() ?? []).Select(member => read(member.Key, member.Value!))];

    private static string Text(JsonNode? node) => (string?)node ?? "";

    private static float Number(JsonNode? node) => (float?)node ?? 0;
}
