using System.Runtime.InteropServices;
using SkiaSharp;

namespace SleepyHouse.Desktop;

/// <summary>A picture in a renderer's memory, with premultiplied alpha.</summary>
internal sealed unsafe class SdlTexture : ITexture
{
    private readonly SDL_Texture* _handle;

    // Pictures are smoothed where they are drawn turned or scaled; a layer is only ever shown pixel for pixel.
    private readonly bool _smoothed;

    public SdlTexture(SDL_Renderer* renderer, SKBitmap pixels, bool keepCopy)
    {
        (Width, Height) = (pixels.Width, pixels.Height);
        _handle = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Width, Height),
            "store a picture");
        SDL_UpdateTexture(_handle, null, pixels.GetPixels(), pixels.RowBytes);
        _smoothed = true;
        Copy = keepCopy ? SKImage.FromBitmap(pixels) : null;
        OpaqueArea = FindOpaqueArea(pixels);
    }

    /// <summary>A texture to draw on, shown pixel for pixel.</summary>
    public SdlTexture(SDL_Renderer* renderer, int width, int height)
    {
        (Width, Height, OpaqueArea) = (width, height, new Rect(0, 0, width, height));
        _handle = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height),
            "make a layer");
    }

    public int Width { get; }
    public int Height { get; }
    public Rect? OpaqueArea { get; }

    public SDL_Texture* Handle => _handle;

    /// <summary>The same pixels for Skia, where the renderer needs its help.</summary>
    public SKImage? Copy { get; }

    /// <summary>Sets how the texture is drawn next; one drawn pixel for pixel needs no smoothing.</summary>
    public SDL_Texture* Prepare(Color tint, BlendMode blend, bool onPixels = false)
    {
        var scaling = _smoothed && !onPixels ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST;
        SDL_SetTextureScaleMode(_handle, scaling);
        var factor = Vector4.Clamp(tint.ToVector(), Vector4.Zero, Vector4.One);
        SDL_SetTextureColorModFloat(_handle, factor.X * factor.W, factor.Y * factor.W, factor.Z * factor.W);
        SDL_SetTextureAlphaModFloat(_handle, factor.W);
        SDL_SetTextureBlendMode(_handle, blend switch
        {
            BlendMode.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED,
            BlendMode.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
            _ => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
        });
        return _handle;
    }

    /// <summary>All but the edge, where pictures are smoothed off, if all of that is opaque.</summary>
    private static Rect? FindOpaqueArea(SKBitmap pixels)
    {
        const int Edge = 1;
        const uint OpaqueAlpha = 0xff000000;
        var (width, height) = (pixels.Width - 2 * Edge, pixels.Height - 2 * Edge);
        if (pixels.AlphaType == SKAlphaType.Opaque)
            return new Rect(0, 0, pixels.Width, pixels.Height);
        if (pixels.ColorType != SKColorType.Rgba8888 || width <= 2 || height <= 2)
            return null;

        var alpha = new Vector<uint>(OpaqueAlpha);
        for (var y = Edge; y < pixels.Height - Edge; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan().Slice(y * pixels.RowBytes, pixels.Width * 4))
                .Slice(Edge, width);
            var i = 0;
            for (; i + Vector<uint>.Count <= row.Length; i += Vector<uint>.Count)
            {
                if ((new Vector<uint>(row[i..]) & alpha) != alpha)
                    return null;
            }

            for (; i < row.Length; i++)
            {
                if ((row[i] & OpaqueAlpha) != OpaqueAlpha)
                    return null;
            }
        }

        // Smooth drawing mixes each pixel with its neighbours, so the outermost opaque ones are left out too.
        return new Rect(Edge + 1, Edge + 1, width - 2, height - 2);
    }

    public void Dispose()
    {
        SDL_DestroyTexture(_handle);
        Copy?.Dispose();
    }
}
