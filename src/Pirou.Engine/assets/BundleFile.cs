namespace Pirou.Engine;

/// <summary>The file format of a bundle: a count, then each asset's name and bytes.</summary>
public static class BundleFile
{
    /// <summary>The package's folder of raw data files.</summary>
    public const string Folder = "raw";

    private const string Mark = "pirou-bundle-1";

    public static byte[] Pack(IReadOnlyList<(string Name, byte[] Bytes)> assets)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Mark);
        writer.Write(assets.Count);
        foreach ((string name, byte[] bytes) in assets)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }

        return file.ToArray();
    }

    /// <summary>The assets, which stay in the file until they are read; null when it is no whole bundle.</summary>
    internal static List<DataAsset>? List(string file)
    {
        try
        {
            // A pipe or a device in a file's place has no size, and is never opened, since reading it could wait for ever.
            if (FileSize.Of(file) <= 0)
                return null;
            using var reader = new BinaryReader(File.OpenRead(file));
            Stream stream = reader.BaseStream;
            if (reader.ReadString() != Mark)
                return null;

            List<DataAsset> assets = [];
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                string name = reader.ReadString();
                int length = reader.ReadInt32();
                if (length < 0 || length > stream.Length - stream.Position)
                    return null;
                assets.Add(new(name, file, stream.Position, length));
                stream.Position += length;
            }

            return assets;
        }
        catch (Exception error) when (error is FormatException || FileTrouble.Is(error))
        {
            return null;
        }
    }
}
