using System.Security.Cryptography;
using SkiaSharp;

namespace Pirou.Bake;

/// <summary>What a drawing function painted, recorded once so that it can be compared, measured and rendered.</summary>
internal sealed class Drawing(Action<Pen> draw)
{
    private const float Reach = 8192;

    private readonly Lazy<SKPicture> picture = new(() =>
    {
        using var recorder = new SKPictureRecorder();
        draw(new Pen(recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true)));
        return recorder.EndRecording();
    });

    public SKPicture Picture => picture.Value;

    /// <summary>A box around everything painted, a little generous.</summary>
    public Rect Bounds => FromSkia(Picture.CullRect);

    /// <summary>Equal for drawings that paint the same, so unchanged art is not rendered again.</summary>
    public string Fingerprint
    {
        get
        {
            using SKData data = Picture.Serialize();
            return Convert.ToHexString(SHA256.HashData(data.AsSpan()));
        }
    }

    /// <summary>Renders the pixels of <paramref name="area"/>, which is given in pixels around the drawing's origin.</summary>
    public Bitmap Render(Rect area, float pixelsPerUnit)
    {
        var info = new SKImageInfo((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(-area.X, -area.Y);
        surface.Canvas.Scale(pixelsPerUnit);
        surface.Canvas.DrawPicture(Picture);

        using var straight = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return new(info.Width, info.Height, straight.Bytes);
    }
}
