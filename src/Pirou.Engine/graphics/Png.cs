using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Pirou.Engine;

/// <summary>
/// Reads and writes pictures. Our own files use only the "up" row filter, which decodes several
/// times faster than the general decoder that takes everything else.
/// </summary>
public static class Png
{
    private const byte UpFilter = 2;
    private const int FirstChunkAfterHeader = 33;

    /// <summary>In our own files: the header, the mark, and the length and kind of the one data chunk.</summary>
    private const int BeforeData = FirstChunkAfterHeader + 20;

    private const int MaxSide = 8192;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    /// <summary>Depth, colour type, compression, filter method and interlace of an 8-bit RGBA picture.</summary>
    private static ReadOnlySpan<byte> Rgba8 => [8, 6, 0, 0, 0];

    /// <summary>An empty private chunk that marks a file as written by <see cref="Encode"/>.</summary>
    private static ReadOnlySpan<byte> OurMark => "piRo"u8;

    /// <summary>The picture's size, read from its header alone.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, or an absurdly large one.</exception>
    public static (int Width, int Height) Measure(byte[] file)
    {
        (int width, int height) = IsOurs(file) ? (ReadInt(file, 16), ReadInt(file, 20))
            : ImageInfo.FromStream(new MemoryStream(file)) is { } info ? (info.Width, info.Height)
            : (0, 0);
        return width is > 0 and <= MaxSide && height is > 0 and <= MaxSide
            ? (width, height)
            : throw new InvalidDataException("Not a usable picture.");
    }

    /// <inheritdoc cref="Measure(byte[])"/>
    internal static (int Width, int Height) Measure(DataAsset png)
    {
        byte[] head = png.ReadBytes(BeforeData);
        return Measure(IsOurs(head) ? head : png.ReadBytes());
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Bitmap Decode(byte[] file)
    {
        (int width, int height) = Measure(file);
        if (!IsOurs(file))
            return DecodeForeign(file, width, height);

        var bitmap = new Bitmap(width, height);
        foreach ((int y, uint[] row) in Inflate(new("", file), width, height).Index())
            row.CopyTo(bitmap.Row(y));
        return bitmap;
    }

    /// <inheritdoc cref="Bitmap.Rows"/>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    internal static IEnumerable<uint[]> ReadRows(DataAsset png)
    {
        byte[] head = png.ReadBytes(BeforeData);
        if (!IsOurs(head))
            return Decode(png.ReadBytes()).Rows();

        (int width, int height) = Measure(head);
        return Inflate(png, width, height);
    }

    /// <summary>
    /// Decodes a picture of a known size into pixels kept for the next one, through a file buffer and a line kept the same
    /// way, so that pictures which take turns in one place allocate little.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is damaged, or its picture is of another size.</exception>
    internal static void DecodeInto(DataAsset png, Span<uint> pixels, int width, int height, ref byte[] file, ref byte[] line)
    {
        int length = png.ReadInto(ref file);
        if (!IsOurs(file.AsSpan(0, length)))
        {
            Bitmap foreign = Decode(file[..length]);
            CheckSize(foreign.Width, foreign.Height, width, height);
            MemoryMarshal.Cast<byte, uint>(foreign.Bytes).CopyTo(pixels);
            return;
        }

        CheckSize(ReadInt(file, 16), ReadInt(file, 20), width, height);
        using var zip = new ZLibStream(new MemoryStream(file, BeforeData, length - BeforeData, writable: false), CompressionMode.Decompress);
        if (line.Length != 1 + width * 4)
            line = new byte[1 + width * 4];
        for (int y = 0; y < height; y++)
        {
            if (zip.ReadAtLeast(line, line.Length, throwOnEndOfStream: false) < line.Length || line[0] != UpFilter)
                throw new InvalidDataException("The picture is damaged.");
            Span<uint> row = pixels.Slice(y * width, width);
            if (y == 0)
                row.Clear();
            else
                pixels.Slice((y - 1) * width, width).CopyTo(row);
            AddTo(MemoryMarshal.AsBytes(row), line.AsSpan(1));
        }

        static void CheckSize(int width, int height, int wanted, int wantedHeight)
        {
            if ((width, height) != (wanted, wantedHeight))
                throw new InvalidDataException($"The picture is {width} x {height} pixels, not {wanted} x {wantedHeight}.");
        }
    }

    public static byte[] Encode(Bitmap bitmap)
    {
        int stride = bitmap.Width * 4;
        var packed = new MemoryStream();
        using (var zip = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }))
        {
            byte[] line = new byte[1 + stride];
            line[0] = UpFilter;
            for (int y = 0; y < bitmap.Height; y++)
            {
                Span<byte> row = bitmap.Bytes.Slice(y * stride, stride);
                Span<byte> above = y > 0 ? bitmap.Bytes.Slice((y - 1) * stride, stride) : new byte[stride];
                for (int i = 0; i < stride; i++)
                    line[1 + i] = (byte)(row[i] - above[i]);
                zip.Write(line);
            }
        }

        var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, [.. BigEndian(bitmap.Width), .. BigEndian(bitmap.Height), .. Rgba8]);
        WriteChunk(file, OurMark, []);
        WriteChunk(file, "IDAT"u8, packed.ToArray());
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static bool IsOurs(ReadOnlySpan<byte> file) =>
        file.Length >= BeforeData && file.StartsWith(Signature) && file[(FirstChunkAfterHeader + 4)..].StartsWith(OurMark);

    private static Bitmap DecodeForeign(byte[] file, int width, int height)
    {
        try
        {
            return new(width, height, ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha).Data);
        }
        catch (Exception error)
        {
            throw new InvalidDataException("The picture is damaged.", error);
        }
    }

    private static IEnumerable<uint[]> Inflate(DataAsset png, int width, int height)
    {
        using Stream file = png.Open();
        file.Position += BeforeData;
        using var zip = new ZLibStream(file, CompressionMode.Decompress);
        byte[] line = new byte[1 + width * 4];
        uint[] row = new uint[width];
        for (int y = 0; y < height; y++)
        {
            if (zip.ReadAtLeast(line, line.Length, throwOnEndOfStream: false) < line.Length || line[0] != UpFilter)
                throw new InvalidDataException("The picture is damaged.");
            AddTo(MemoryMarshal.AsBytes(row.AsSpan()), line.AsSpan(1));
            yield return row;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddTo(Span<byte> row, ReadOnlySpan<byte> change)
    {
        int i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(change[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++)
            row[i] += change[i];
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, byte[] data)
    {
        byte[] body = [.. kind, .. data];
        file.Write([.. BigEndian(data.Length), .. body, .. BigEndian((int)Crc.Of(body))]);
    }

    private static int ReadInt(byte[] file, int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));

    private static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
