using System.Text;

namespace Pirou.Engine;

/// <summary>A named run of bytes or text. A package file is read on each request rather than held in memory.</summary>
public sealed class DataAsset
{
    private readonly Func<byte[]> read;

    public DataAsset(string name, byte[] bytes)
        : this(name, () => bytes)
    {
    }

    public DataAsset(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text))
    {
    }

    internal DataAsset(string name, Func<byte[]> read) => (Name, this.read) = (name, read);

    /// <summary>The file's name without its folder or extension.</summary>
    public string Name { get; }

    /// <summary>Shared by every texture made from this asset.</summary>
    internal TextureImage? Image { get; set; }

    /// <summary>The pixels of a picture that was decoded ahead of time, on another thread.</summary>
    internal Bitmap? Decoded { get; init; }

    /// <summary>Shared by every skeleton made from this asset, for as long as one lives.</summary>
    internal WeakReference<SkeletonData>? Skeleton { get; set; }

    public byte[] ReadBytes() => read();

    public string ReadText() => Encoding.UTF8.GetString(read());
}
