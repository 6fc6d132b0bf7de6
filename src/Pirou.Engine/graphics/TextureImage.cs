using System.Runtime.ExceptionServices;

namespace Pirou.Engine;

/// <summary>The pixels behind one or more textures, on the graphics device or not.</summary>
internal sealed class TextureImage
{
    /// <summary>A picture this large is a backdrop, and is seldom shrunk.</summary>
    private const int BackdropPixels = 1 << 19;

    private readonly TexturePool pool;
    /// <summary>The picture shown; null only for an image of turns before its first.</summary>
    private DataAsset? png;
    private bool isDamaged;

    /// <summary>For an image that shows one picture after another.</summary>
    private readonly PictureTurns? turns;

    private int uploadedTurn = -1;

    /// <summary>The sheet being made on another thread, smaller levels and all, so that the frame that shows it only copies it to the device.</summary>
    private Task<(uint[] Sheet, bool IsOpaque)>? decoding;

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

    /// <summary>An image that takes its pixels from one picture after another of this size; it draws nothing before the first.</summary>
    public TextureImage(int width, int height, TexturePool pool)
    {
        // Its levels are made aside with each picture, so it has them from the start.
        (this.pool, Levels) = (pool, new(width, height, shrinks: true));
        turns = new(Levels);
        Handle = pool.ReadySheet(this, sheet: 0);
    }

    public MipLayout Levels { get; private set; }

    /// <summary>The device's texture, or 0 while the pixels are not loaded.</summary>
    public nint Handle { get; private set; }

    public bool IsOpaque { get; private set; }
    public int Users { get; set; }

    /// <summary>False while the pixels are still being decoded aside, or when they cannot be.</summary>
    public bool Prepare()
    {
        if (turns != null)
            return PrepareTurn(turns);
        if (Handle == 0 && !isDamaged && decoding is not { IsCompleted: false })
        {
            try
            {
                (Handle, IsOpaque) = decoding is null ? pool.Upload(this, png!) : pool.UploadSheet(this, decoding.GetAwaiter().GetResult());
            }
            catch (Exception error) when (error is InvalidDataException or IOException)
            {
                Damaged(error);
            }

            decoding = null;
        }

        return Handle != 0;
    }

    /// <summary>From the next upload on, the pixels are another picture's; until then none are drawn.</summary>
    /// <exception cref="InvalidOperationException">The image was made from one picture only.</exception>
    public void Refill(DataAsset picture)
    {
        if (turns is null)
            throw new InvalidOperationException($"The picture '{png?.Name}' was not made to take turns.");
        (png, isDamaged) = (picture, false);
        turns.Ask(picture, decode: pool.HasDevice);
    }

    /// <summary>Starts to decode the pixels on another thread; until they are ready the picture is not drawn.</summary>
    public void DecodeAside()
    {
        if (turns is null && Handle == 0 && !isDamaged && decoding is null)
        {
            (MipLayout levels, DataAsset picture) = (Levels, png!);
            decoding = Task.Run(() => TexturePool.SheetOf(levels, picture));
        }
    }

    /// <summary>
    /// Where its pixels lie for a magnification. A backdrop that turns out to shrink after all has its levels from the next frame on.
    /// </summary>
    public (Vector2 Origin, Vector2 PerPixel, float From, float Below) Mapping(float magnification)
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
        decoding = null;
        uploadedTurn = -1;
    }

    /// <summary>Uploads the last picture asked for into the sheet that the one before left, once it is decoded.</summary>
    private bool PrepareTurn(PictureTurns turns)
    {
        if (uploadedTurn == turns.Turn && Handle != 0)
            return true;
        if (isDamaged || !turns.IsReady(out Exception? failed))
            return false;

        try
        {
            if (failed != null)
                ExceptionDispatchInfo.Throw(failed);
            (Handle, IsOpaque) = pool.UploadTurn(this, Handle, turns);
            uploadedTurn = turns.Turn;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Damaged(error);
        }

        return !isDamaged && Handle != 0;
    }

    /// <summary>A picture is seldom needed for play, so a damaged one is left out, and said so once.</summary>
    private void Damaged(Exception error)
    {
        isDamaged = true;
        Log.Error($"The picture '{png?.Name}' cannot be shown: {error.Message}");
    }
}
