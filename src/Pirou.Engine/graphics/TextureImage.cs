using System.Runtime.ExceptionServices;
using System.Threading;

namespace Pirou.Engine;

/// <summary>The pixels behind one or more textures, on the graphics device or not.</summary>
internal sealed class TextureImage : IThreadPoolWorkItem
{
    /// <summary>A picture this large is a backdrop, and is seldom shrunk.</summary>
    private const int BackdropPixels = 1 << 19;

    private readonly DataAsset png;
    private readonly TexturePool pool;
    private bool isDamaged;

    /// <summary>
    /// Pixels are decoded on another thread, so that the frame that shows them only uploads them. The image is its own
    /// work item, so that asking for it allocates nothing; a decode that was asked for before a <see cref="Free"/> is not used.
    /// </summary>
    private readonly Lock aside = new();

    private bool isDecodingAside;
    private int asked, decodedFor = -1;
    private Bitmap? decodedAside;
    private Exception? asideError;

    public TextureImage(DataAsset png, TexturePool pool)
    {
        (this.png, this.pool) = (png, pool);
        (int width, int height) = (1, 1);
        try
        {
            (width, height) = Png.Measure(png);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Damaged(error);
        }

        Levels = new(width, height, shrinks: width * height < BackdropPixels);
    }

    public MipLayout Levels { get; private set; }

    /// <summary>The device's texture, or 0 while the pixels are not loaded.</summary>
    public nint Handle { get; private set; }

    public bool IsOpaque { get; private set; }
    public int Users { get; set; }

    /// <summary>False while the pixels are still being decoded aside, or when they cannot be.</summary>
    public bool Prepare()
    {
        if (Handle != 0 || isDamaged)
            return Handle != 0;

        Bitmap? decoded;
        Exception? failed;
        lock (aside)
        {
            if (isDecodingAside && decodedFor != asked)
                return false;
            (decoded, failed) = decodedFor == asked ? (decodedAside, asideError) : (null, null);
            (isDecodingAside, decodedAside, asideError, decodedFor) = (false, null, null, -1);
        }

        try
        {
            if (failed != null)
                ExceptionDispatchInfo.Throw(failed);
            (Handle, IsOpaque) = pool.Upload(this, png, decoded);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Damaged(error);
        }

        return Handle != 0;
    }

    /// <summary>Starts to decode the pixels on another thread; until they are ready the picture is not drawn.</summary>
    public void DecodeAside()
    {
        lock (aside)
        {
            if (Handle != 0 || isDamaged || isDecodingAside)
                return;
            isDecodingAside = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        int wanted;
        lock (aside)
            wanted = asked;
        (Bitmap? decoded, Exception? failed) = (null, null);
        try
        {
            decoded = Png.Decode(png.ReadBytes());
        }
        catch (Exception error)
        {
            failed = error;
        }

        lock (aside)
        {
            if (wanted == asked)
                (decodedAside, asideError, decodedFor) = (decoded, failed, wanted);
        }
    }

    /// <summary>
    /// Where its pixels lie for a magnification. A backdrop that turns out to shrink after all has its levels from the next frame on.
    /// </summary>
    public (Vector2 Origin, Vector2 PerPixel) Mapping(float magnification)
    {
        if (Levels.LacksLevelFor(magnification))
            pool.WantLevels(this);
        return Levels.Mapping(magnification);
    }

    public void AddLevels()
    {
        if (!Levels.LacksLevelFor(0))
            return;
        Free();
        Levels = new(Levels.Width, Levels.Height, shrinks: true);
    }

    public void Keep() => pool.Keep(this);

    public void Free()
    {
        if (Handle != 0)
            pool.Release(this);
        Handle = 0;
        lock (aside)
            (asked, isDecodingAside, decodedAside, asideError, decodedFor) = (asked + 1, false, null, null, -1);
    }

    /// <summary>A picture is seldom needed for play, so a damaged one is left out, and said so once.</summary>
    private void Damaged(Exception error)
    {
        isDamaged = true;
        Log.Error($"The picture '{png.Name}' cannot be shown: {error.Message}");
    }
}
