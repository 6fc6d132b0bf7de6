using System.Text;

namespace Pirou.Engine;

/// <summary>A named run of bytes or text. A package file is read on each request rather than held in memory.</summary>
public sealed class DataAsset
{
    private readonly Func<Stream> openSource;
    private readonly long offset;
    private readonly int length;

    public DataAsset(string name, byte[] bytes)
        : this(name, () => new MemoryStream(bytes, writable: false), offset: 0, bytes.Length)
    {
    }

    public DataAsset(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text))
    {
    }

    /// <summary>A stretch of a file.</summary>
    internal DataAsset(string name, string file, long offset, int length)
        : this(name, () => File.OpenRead(file), offset, length)
    {
    }

    private DataAsset(string name, Func<Stream> openSource, long offset, int length) =>
        (Name, this.openSource, this.offset, this.length) = (name, openSource, offset, length);

    /// <summary>The file's name without its folder or extension.</summary>
    public string Name { get; }

    /// <summary>Where it is in the package, to name it when it is damaged; its name for an asset made in memory.</summary>
    public string Path { get => field ?? Name; init; }

    /// <summary>Shared by every texture made from this asset.</summary>
    internal TextureImage? Image { get; set; }

    /// <summary>The pixels of a picture that was decoded ahead of time, on another thread.</summary>
    internal Bitmap? Decoded { get; init; }

    /// <summary>Shared by every skeleton made from this asset, for as long as one lives.</summary>
    internal WeakReference<SkeletonData>? Skeleton { get; set; }

    public byte[] ReadBytes(int atMost = int.MaxValue)
    {
        using Stream source = Open();
        byte[] bytes = new byte[Math.Min(length, atMost)];
        source.ReadExactly(bytes);
        return bytes;
    }

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes());

    /// <summary>Reads the whole asset into the start of a buffer that is kept for the next, and grown when it is too small.</summary>
    /// <returns>The asset's length.</returns>
    internal int ReadInto(ref byte[] buffer)
    {
        if (buffer.Length < length)
            buffer = new byte[length];
        using Stream source = Open();
        source.ReadExactly(buffer.AsSpan(0, length));
        return length;
    }

    /// <summary>A stream that stands at the asset's start. In a bundle it runs on past the asset's end.</summary>
    internal Stream Open()
    {
        Stream source = openSource();
        source.Position = offset;
        return source;
    }
}
