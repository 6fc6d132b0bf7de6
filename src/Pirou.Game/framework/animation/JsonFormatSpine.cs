/*
 * Holds plain data classes for a skeleton's JSON, with JsonSpine as the root that refers to the
 * others; there is no parsing here.
 */
namespace Pirou.Game;

/// <summary>The head of a skeleton's JSON encoding, as records named like its members.</summary>
public static class JsonFormatSpine
{
    public sealed class JsonSpine
    {
        public @skeleton? skeleton;
        /// <summary>
        /// Bones and slots start as empty arrays, so they can be looped over unfilled, while the
        /// single objects start as null.
        /// </summary>
        public @bones[] bones = [];
        public @slots[] slots = [];
        public @skins? skins;
        public @animations? animations;
    }

    public sealed class @skeleton
    {
        public string? hash, spine, image;
        public float width, height;
    }

    public sealed class @bones
    {
        public string? name, parent;
        public float length, rotation, x, y;
    }

    public sealed class @slots
    {
        public string? name, bone, attachment;
    }

    public sealed class @skins
    {
        public DefaultSkins? _default;
    }

    public sealed class DefaultSkins;

    public sealed class @animations;
}
