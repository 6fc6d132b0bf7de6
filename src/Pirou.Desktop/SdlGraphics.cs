namespace Pirou.Desktop;

/// <summary>Draws the engine's lists with SDL's renderer.</summary>
public sealed unsafe class SdlGraphics : IGraphics
{
    private const int PixelsOfAScene = 1 << 20;

    private readonly SDL_Renderer* renderer;
    private readonly ScreenSize size;

    /// <summary>Two triangles for each quad; every batch uses the start of the same list.</summary>
    private int[] indices = [];

    /// <summary>Since the last frame was drawn.</summary>
    private long pixelsDestroyed;

    internal SdlGraphics(SDL_Renderer* renderer, ScreenSize size)
    {
        this.renderer = renderer;
        this.size = size;
    }

    public float Zoom
    {
        get
        {
            SDL_FRect shown;
            return SDL_GetRenderLogicalPresentationRect(renderer, &shown) && shown.w > 0 ? shown.w / size.Width : 1;
        }
    }

    public nint CreateTexture(int width, int height)
    {
        if (pixelsDestroyed > PixelsOfAScene)
            MakeDriverLetGo();
        SDL_Texture* texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        return texture is null ? throw new InvalidDataException(SDL_GetError()) : (nint)texture;
    }

    public void WriteTexture(nint texture, int x, int y, int width, ReadOnlySpan<uint> pixels)
    {
        var area = new SDL_Rect { x = x, y = y, w = width, h = pixels.Length / width };
        fixed (uint* first = pixels)
            SDL_UpdateTexture((SDL_Texture*)texture, &area, (nint)first, width * sizeof(uint));
    }

    public void DestroyTexture(nint texture)
    {
        var doomed = (SDL_Texture*)texture;
        pixelsDestroyed += doomed->w * doomed->h;
        SDL_DestroyTexture(doomed);
    }

    public void Draw(DrawList list)
    {
        pixelsDestroyed = 0;
        Clear(list.Background);
        GrowIndices(list.Vertices.Length / 4);
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* triangles = indices)
        {
            foreach (Batch batch in list.Batches)
                SDL_RenderGeometry(renderer, Apply(batch.State), (SDL_Vertex*)(vertices + batch.FirstQuad * 4),
                    batch.QuadCount * 4, triangles, batch.QuadCount * 6);
        }
    }

    public Bitmap ReadPixels()
    {
        SDL_Surface* drawn = SDL_RenderReadPixels(renderer, null);
        var bitmap = new Bitmap(drawn->w, drawn->h);
        fixed (byte* bytes = bitmap.Bytes)
            SDL_ConvertPixels(drawn->w, drawn->h, drawn->format, drawn->pixels, drawn->pitch, SDL_PIXELFORMAT_RGBA32, (nint)bytes, bitmap.Width * 4);
        SDL_DestroySurface(drawn);
        for (int alpha = 3; alpha < bitmap.Bytes.Length; alpha += 4)
            bitmap.Bytes[alpha] = byte.MaxValue;
        return bitmap;
    }

    /// <summary>Stretches one texture over the screen: the least that a frame can be, which the benchmark compares with.</summary>
    public void Fill(nint texture) => SDL_RenderTexture(renderer, (SDL_Texture*)texture, null, null);

    /// <summary>Waits until the device has really drawn what it was given, which it must do to hand back a pixel.</summary>
    public void Finish()
    {
        var corner = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer, &corner));
    }

    /// <summary>
    /// A driver holds the textures of its last frame until it has drawn another, so an old scene's would stay in memory
    /// beside the new one's. This frame is never shown.
    /// </summary>
    private void MakeDriverLetGo()
    {
        SDL_RenderClear(renderer);
        SDL_RenderPoint(renderer, 0, 0);
        Finish();
        pixelsDestroyed = 0;
    }

    /// <summary>In a window of another shape, the bars beside the picture keep one quiet colour whatever the scene's.</summary>
    private void Clear(Color background)
    {
        SDL_FRect shown;
        bool hasBars = SDL_GetRenderLogicalPresentationRect(renderer, &shown) && (shown.x > 0 || shown.y > 0);
        UseColor(hasBars ? Design.Palette.Ink : background);
        SDL_RenderClear(renderer);
        if (!hasBars)
            return;

        UseColor(background);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderFillRect(renderer, null);
    }

    private void UseColor(Color color) => SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);

    private SDL_Texture* Apply(DrawState state)
    {
        var texture = (SDL_Texture*)state.Texture;
        SDL_BlendMode blend = state.Blend switch
        {
            Blend.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
            Blend.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
            _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
        };

        if (texture is null)
        {
            SDL_SetRenderDrawBlendMode(renderer, blend);
        }
        else
        {
            SDL_SetTextureBlendMode(texture, blend);
            SDL_SetTextureScaleMode(texture, state.NearestPixel ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        }

        return texture;
    }

    private void GrowIndices(int quads)
    {
        if (indices.Length >= quads * 6)
            return;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        indices = new int[quads * 2 * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
    }
}
