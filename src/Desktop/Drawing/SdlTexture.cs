using SkiaSharp;

namespace SleepyHouse.Desktop;

/// <summary>A picture in a renderer's memory, with premultiplied alpha.</summary>
internal sealed unsafe class SdlTexture : ITexture
{
    private readonly SDL_Texture* _handle;

    public SdlTexture(SDL_Renderer* renderer, SKBitmap pixels, bool keepCopy)
    {
        (Width, Height) = (pixels.Width, pixels.Height);
        _handle = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Width, Height),
            "store a picture");
        SDL_UpdateTexture(_handle, null, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetTextureScaleMode(_handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        Copy = keepCopy ? SKImage.FromBitmap(pixels) : null;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The same pixels for Skia, where the renderer needs its help.</summary>
    public SKImage? Copy { get; }

    /// <summary>Sets how the texture is drawn next.</summary>
    public SDL_Texture* Prepare(Color tint, BlendMode blend)
    {
        var factor = Vector4.Clamp(tint.ToVector(), Vector4.Zero, Vector4.One);
        SDL_SetTextureColorModFloat(_handle, factor.X * factor.W, factor.Y * factor.W, factor.Z * factor.W);
        SDL_SetTextureAlphaModFloat(_handle, factor.W);
        SDL_SetTextureBlendMode(_handle, blend == BlendMode.Additive
            ? SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED
            : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return _handle;
    }

    public void Dispose()
    {
        SDL_DestroyTexture(_handle);
        Copy?.Dispose();
    }
}
