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

    /// <exception cref="DamagedAssetException">The file cannot be read.</exception>
    public byte[] ReadBytes(int atMost = int.MaxValue)
    {
        byte[] bytes = new byte[Math.Min(length, atMost)];
        ReadExactly(bytes);
        return bytes;
    }

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes());

    /// <summary>Reads the whole asset into the start of a buffer that is kept for the next, and grown when it is too small.</summary>
    /// <returns>The asset's length.</returns>
    internal int ReadInto(ref byte[] buffer)
    {
        if (buffer.Length < length)
            buffer = new byte[length];
        ReadExactly(buffer.AsSpan(0, length));
        return length;
    }

    /// <summary>A stream that stands at the asset's start. In a bundle it runs on past the asset's end.</summary>
    /// <exception cref="DamagedAssetException">The file cannot be opened.</exception>
    internal Stream Open()
    {
        try
        {
            Stream source = openSource();
            source.Position = offset;
            return source;
        }
        catch (Exception error) when (IsUnblamed(error))
        {
            throw new DamagedAssetException(Path, error.Message, error);
        }
    }

    /// <summary>Whatever the file system says against a read is the damage of this asset, so that every reader names it.</summary>
    private static bool IsUnblamed(Exception error) => FileTrouble.Is(error) && error is not DamagedAssetException;

    private void ReadExactly(Span<byte> into)
    {
        try
        {
            using Stream source = Open();
            source.ReadExactly(into);
        }
        catch (Exception error) when (IsUnblamed(error))
        {
            throw new DamagedAssetException(Path, error.Message, error);
        }
    }
}
