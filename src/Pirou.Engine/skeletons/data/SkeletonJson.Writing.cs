/*
 * Turns a SkeletonData into JSON text that Read in this class can take back. Write builds a tree
 * of nodes from the top down, and each writer is handed the whole data because records hold
 * indices, which are replaced here by the names of the bones and slots they point at. Read finds
 * those names again by first match, so names must be unique among bones and among slots for
 * references to survive.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Pirou.Engine;

public static partial class SkeletonJson
{
    private const string Version = "pirou-rig-1";

    public static byte[] Write(SkeletonData data)
    {
        // Read does not look at the "skeleton" header or at a bone's "length". SkinNames puts the
        // default skin first, so it is written even when it has no attachments, as an empty array.
        var json = new JsonObject
        {
            ["skeleton"] = new JsonObject { ["hash"] = "", ["spine"] = Version, ["width"] = 0, ["height"] = 0, ["image"] = "Art/" },
            ["bones"] = List(data.Bones, bone => WriteBone(bone, data)),
            ["slots"] = List(data.Slots, slot => WriteSlot(slot, data)),
            ["skins"] = Map(data.SkinNames, skin => skin, skin => WriteSkin(skin, data)),
            ["animations"] = Map(data.Animations, animation => animation.Name, animation => WriteAnimation(animation, data)),
        };
        return Encoding.UTF8.GetBytes(json.ToJsonString());
    }

    /// <summary>
    /// A negative parent marks a root and is written as null, which Read turns back into -1.
    /// </summary>
    private static JsonObject WriteBone(BoneData bone, SkeletonData data) => Placed(bone.Setup, new()
    {
        ["name"] = bone.Name,
        ["parent"] = bone.Parent < 0 ? null : data.Bones[bone.Parent].Name,
        ["length"] = 0,
        ["visible"] = bone.Visible,
    });

    private static JsonObject WriteSlot(SlotData slot, SkeletonData data) => new()
    {
        ["name"] = slot.Name,
        ["bone"] = data.Bones[slot.Bone].Name,
        ["attachment"] = slot.Attachment,
        ["color"] = slot.Color.ToHtml(),
    };

    /// <summary>
    /// Attachments are regrouped by skin, so reading them back can change their order: red,
    /// default, red returns as default, red, red.
    /// </summary>
    private static JsonArray WriteSkin(string skin, SkeletonData data) =>
        List(data.Attachments.Where(attachment => attachment.Skin == skin), attachment => WriteAttachment(attachment, data));

    private static JsonObject WriteAttachment(Attachment attachment, SkeletonData data) => Placed(attachment.Offset, new()
    {
        ["slot"] = data.Slots[attachment.Slot].Name,
        ["name"] = attachment.Name,
        ["sprite"] = attachment.Sprite,
    });

    private static JsonObject WriteAnimation(SkeletonAnimation animation, SkeletonData data) => new()
    {
        ["duration"] = animation.Duration,
        ["bones"] = Map(animation.Bones, track => data.Bones[track.Target].Name, WriteChannels),
        ["slots"] = Map(animation.Slots, track => data.Slots[track.Target].Name, WriteChannels),
        ["attachments"] = Map(animation.Attachments, track => data.Slots[track.Slot].Name, track => List(track.Keys, WriteCue)),
        ["events"] = List(animation.Events, WriteCue),
    };

    /// <summary>
    /// Properties and eases are written by member name, so renaming a member breaks existing files,
    /// while reordering members does not.
    /// </summary>
    private static JsonObject WriteChannels(Track track) =>
        Map(track.Channels, channel => channel.Property.ToString(), channel => List(channel.Curves, WriteCurve));

    /// <summary>
    /// A key is a bare array whose positions ReadKey relies on, such as [0.5, 2, "InQuad"] for
    /// time, value and ease.
    /// </summary>
    private static JsonObject WriteCurve(Curve curve) => new()
    {
        ["keys"] = List(curve.Keys, key => new JsonArray(key.Time, key.Value, key.Ease.ToString())),
        ["period"] = curve.Period,
        ["offset"] = curve.Offset,
    };

    private static JsonArray WriteCue(Cue cue) => new(cue.Time, cue.Name);

    /// <summary>
    /// Adds the placement to the node it is given, beside the record's own members, so those must
    /// not use these five names.
    /// </summary>
    private static JsonObject Placed(Placement place, JsonObject node)
    {
        node["x"] = place.X;
        node["y"] = place.Y;
        node["rotation"] = place.Rotation;
        node["scaleX"] = place.ScaleX;
        node["scaleY"] = place.ScaleY;
        return node;
    }

    private static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode> write) => [.. items.Select(write)];

    /// <summary>
    /// Names become the object's keys, so two items with one name, such as two tracks for the same
    /// bone, throw.
    /// </summary>
    private static JsonObject Map<T>(IEnumerable<T> items, Func<T, string> name, Func<T, JsonNode?> write) =>
        new(items.Select(item => KeyValuePair.Create(name(item), write(item))));
}
