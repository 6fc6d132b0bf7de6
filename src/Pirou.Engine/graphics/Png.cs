using System.Buffers.Binary;
using System.IO.Compression;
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

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Bitmap Decode(byte[] file)
    {
        (int width, int height) = Measure(file);
        var bitmap = new Bitmap(width, height);
        DecodeInto(file, bitmap);
        return bitmap;
    }

    /// <summary>Decodes into the top left corner of a bitmap that is at least as large.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static void DecodeInto(byte[] file, Bitmap target)
    {
        (int width, int height) = Measure(file);
        try
        {
            if (IsOurs(file))
            {
                Inflate(file, width, height, target);
                return;
            }

            byte[] pixels = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha).Data;
            for (int y = 0; y < height; y++)
                pixels.AsSpan(y * width * 4, width * 4).CopyTo(target.Bytes[(y * target.Width * 4)..]);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            throw new InvalidDataException("The picture is damaged.", error);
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

    private static bool IsOurs(byte[] file) =>
        file.Length > FirstChunkAfterHeader + 20 && file.AsSpan().StartsWith(Signature) && file.AsSpan(FirstChunkAfterHeader + 4).StartsWith(OurMark);

    private static void Inflate(byte[] file, int width, int height, Bitmap target)
    {
        const int DataChunk = FirstChunkAfterHeader + 12;
        using var zip = new ZLibStream(new MemoryStream(file, DataChunk + 8, ReadInt(file, DataChunk)), CompressionMode.Decompress);
        int stride = target.Width * 4;
        for (int y = 0; y < height; y++)
        {
            if (zip.ReadByte() != UpFilter)
                throw new InvalidDataException("The picture is damaged.");
            Span<byte> row = target.Bytes.Slice(y * stride, width * 4);
            zip.ReadExactly(row);
            if (y > 0)
                AddTo(row, target.Bytes.Slice((y - 1) * stride, width * 4));
        }
    }

    private static void AddTo(Span<byte> row, ReadOnlySpan<byte> above)
    {
        int i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++)
            row[i] += above[i];
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, byte[] data)
    {
        byte[] body = [.. kind, .. data];
        file.Write([.. BigEndian(data.Length), .. body, .. BigEndian((int)Crc.OfPngChunk(body))]);
    }

    private static int ReadInt(byte[] file, int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));

    private static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
