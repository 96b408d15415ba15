/*
 * Turns clips, fills and textured draws into calls on one SDL renderer, which the constructor
 * takes over and Dispose destroys. The renderer keeps its state between calls, so DrawOn steers
 * whatever is drawn after it, and ReadPixels has to come before Present. Draw takes one of three
 * ways: an affine draw on other renderers, and on the software one a turned rectangle or, for a
 * sheared picture, a copy that Skia warps first. Fills and clips go through Snapped, so that equal
 * edges land on the same pixel.
 */
using SkiaSharp;

namespace SleepyHouse.Desktop;

/// <summary>Draws through an SDL renderer, a window's or the software one, and destroys it when disposed.</summary>
internal sealed unsafe class SdlRenderBackend : IRenderBackend, IDisposable
{
    // The cosine between a matrix's axes above which it counts as sheared.
    private const float ShearLimit = 0.02f;

    private readonly SDL_Renderer* _renderer;
    private readonly bool _isSoftware;
    private readonly long _largestLayer;

    /// <param name="largestLayer">The longest side of a layer to make, within what the renderer can hold.</param>
    public SdlRenderBackend(SDL_Renderer* renderer, long largestLayer = long.MaxValue)
    {
        _renderer = SdlException.ThrowIfNull(renderer, "start drawing");
        _isSoftware = SDL_GetRendererName(renderer) == "software";
        var largestTexture = SDL_GetNumberProperty(
            SDL_GetRendererProperties(renderer), SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, 0);
        // A reported size of 0 sets no limit. With a texture limit of 16384 the default becomes
        // 16384, while a largestLayer of 0 stays 0 and CreateLayer returns null.
        _largestLayer = largestTexture > 0 ? Math.Min(largestLayer, largestTexture) : largestLayer;
    }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            if (field != value)
                SDL_SetRenderVSync(_renderer, value ? 1 : 0);
            field = value;
        }
    }

    public ITexture CreateTexture(SKBitmap pixels) => new SdlTexture(_renderer, pixels, keepCopy: _isSoftware);

    // A window larger than the renderer's largest texture, as a dense display's may be, is drawn on directly.
    public ITexture? CreateLayer(int width, int height) =>
        Math.Max(width, height) > _largestLayer ? null : new SdlTexture(_renderer, width, height);

    public void DrawOn(ITexture? layer) =>
        SDL_SetRenderTarget(_renderer, layer is null ? null : ((SdlTexture)layer).Handle);

    public void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, color.A);
        SDL_RenderClear(_renderer);
    }

    public void SetClip(Rect area)
    {
        var whole = Snapped(area);
        var clip = new SDL_Rect { x = (int)whole.X, y = (int)whole.Y, w = (int)whole.Width, h = (int)whole.Height };
        (clip.w, clip.h) = (Math.Max(clip.w, 0), Math.Max(clip.h, 0));
        SDL_SetRenderClipRect(_renderer, &clip);
    }

    public void Fill(Rect area, Color color)
    {
        // A thin strip can round away: from 10.1 to 10.4 both edges land on 10, and nothing is
        // drawn.
        var target = ToSdl(Snapped(area));
        if (target.w <= 0 || target.h <= 0)
            return;
        SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, color.A);
        var blend = color.A >= 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        SDL_SetRenderDrawBlendMode(_renderer, blend);
        SDL_RenderFillRect(_renderer, &target);
    }

    public void Draw(ITexture texture, Rect source, Matrix3x2 matrix, Color tint, BlendMode blend)
    {
        // The software renderer draws a free quadrilateral without filtering and ignores premultiplied alpha in it.
        var picture = (SdlTexture)texture;
        // A plain turn gives a dot product of 0 and is drawn as a rectangle; axes (1, 0) and (0.1,
        // 1) give 0.1 against a limit of about 0.0201 and are warped. Multiplying by the lengths
        // avoids dividing by an axis of length 0.
        if (!_isSoftware)
            DrawAffine(picture.Prepare(tint, blend, IsOnPixels(matrix)), source, matrix);
        else if (MathF.Abs(Vector2.Dot(matrix.X, matrix.Y)) <= ShearLimit * matrix.X.Length() * matrix.Y.Length())
            DrawRotated(picture.Prepare(tint, blend), source, matrix);
        else
            DrawWarpedCopy(picture.Copy!, source, matrix, tint, blend);
    }

    public void Present() => SDL_RenderPresent(_renderer);

    /// <summary>What has been drawn since the last present.</summary>
    public SKBitmap ReadPixels()
    {
        var surface = SdlException.ThrowIfNull(SDL_RenderReadPixels(_renderer, null), "read the picture");
        try
        {
            var rgba = SdlException.ThrowIfNull(SDL_ConvertSurface(surface, SDL_PIXELFORMAT_RGBA32), "convert the picture");
            try
            {
                var bitmap = new SKBitmap(rgba->w, rgba->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
                // The two may differ in bytes per row, so the copy goes through pixmaps that each
                // know their own, and the bitmap outlives both surfaces.
                using (var pixels = bitmap.PeekPixels())
                    new SKPixmap(pixels.Info, rgba->pixels, rgba->pitch).ReadPixels(pixels);
                return bitmap;
            }
            finally
            {
                SDL_DestroySurface(rgba);
            }
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose() => SDL_DestroyRenderer(_renderer);

    /// <summary>Whether the matrix puts each of the texture's pixels on one of the window's, where smoothing would only
    /// cost time. Closer than this, smoothing weighs a neighbour at less than half its smallest step.</summary>
    internal static bool IsOnPixels(Matrix3x2 matrix)
    {
        const float Near = 1f / 512;
        static bool IsNear(float value, float whole) => MathF.Abs(value - whole) < Near;
        // An offset of 40.001 passes and one of 40.25 does not. A mirrored picture fails as well,
        // since M11 or M22 is then near -1.
        return IsNear(matrix.M11, 1) && IsNear(matrix.M22, 1) && IsNear(matrix.M12, 0) && IsNear(matrix.M21, 0)
            && IsNear(matrix.M31, MathF.Round(matrix.M31)) && IsNear(matrix.M32, MathF.Round(matrix.M32));
    }

    private static SDL_FRect ToSdl(Rect area) => new() { x = area.X, y = area.Y, w = area.Width, h = area.Height };

    private static SDL_FPoint ToSdl(Vector2 point) => new() { x = point.X, y = point.Y };

    /// <summary>
    /// Vector2.Round takes halves to the even number, so 2.5 would go down to 2 but 3.5 up to 4;
    /// the added 0.01 sends them to 3 and 4, so halves go the same way.
    /// </summary>
    private static Rect Snapped(Rect area) =>
        Rect.Between(Vector2.Round(area.Min + new Vector2(0.01f)), Vector2.Round(area.Max + new Vector2(0.01f)));

    private void DrawRotated(SDL_Texture* texture, Rect source, Matrix3x2 matrix)
    {
        // A turn alone cannot mirror, so a negative determinant becomes a flip plus a turn. Axes
        // (-1, 0) and (0, 1) give a horizontal flip and, with the first axis negated, 0 degrees
        // instead of 180.
        var (flip, across) = matrix.GetDeterminant() >= 0 ? (SDL_FlipMode.SDL_FLIP_NONE, matrix.X)
            : matrix.M11 < 0 ? (SDL_FlipMode.SDL_FLIP_HORIZONTAL, -matrix.X)
            : (SDL_FlipMode.SDL_FLIP_VERTICAL, matrix.X);
        // SDL turns the target about its own middle, so the rectangle is built unturned around the
        // transformed centre, sized by the lengths of the axes.
        var center = Vector2.Transform(source.Center, matrix);
        var half = source.Size * new Vector2(matrix.X.Length(), matrix.Y.Length()) / 2;
        var area = Rect.Between(center - half, center + half);

        // SDL would cut the fractions off, which opens seams between neighbours.
        var (from, to) = (ToSdl(source), ToSdl(Snapped(area)));
        var degrees = double.RadiansToDegrees(Math.Atan2(across.Y, across.X));
        if (to.w > 0 && to.h > 0)
            SDL_RenderTextureRotated(_renderer, texture, &from, &to, degrees, null, flip);
    }

    private void DrawWarpedCopy(SKImage image, Rect source, Matrix3x2 matrix, Color tint, BlendMode blend)
    {
        var bounds = source.Transformed(matrix);
        // Cut to the window, so a greatly enlarged picture costs no more than the pixels that can
        // show.
        var area = Snapped(Rect.Between(Vector2.Max(bounds.Min, Vector2.Zero), Vector2.Min(bounds.Max, Screen.WindowSize)));
        if (area.Width <= 0 || area.Height <= 0)
            return;
        using var warped = new SKBitmap((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(warped);
        canvas.Clear();
        // SKMatrix takes its values row by row, so M21 comes before M12. The bitmap begins at the
        // area's corner: an offset of 120 in an area from 100 becomes 20.
        canvas.SetMatrix(new SKMatrix(
            matrix.M11, matrix.M21, matrix.M31 - area.X, matrix.M12, matrix.M22, matrix.M32 - area.Y, 0, 0, 1));
        var part = SKRect.Create(source.X, source.Y, source.Width, source.Height);
        canvas.DrawImage(image, part, part, new SKSamplingOptions(SKFilterMode.Linear));

        using var texture = new SdlTexture(_renderer, warped, keepCopy: false);
        var target = ToSdl(area);
        SDL_RenderTexture(_renderer, texture.Prepare(tint, blend), null, &target);
    }

    private void DrawAffine(SDL_Texture* texture, Rect source, Matrix3x2 matrix)
    {
        var from = ToSdl(source);
        // Three corners fix the parallelogram, so turns, mirroring and shear need no cases of
        // their own. A source 64 wide under the axis (2, 0) puts the right corner 128 beyond the
        // first.
        var corner = Vector2.Transform(source.Min, matrix);
        var origin = ToSdl(corner);
        var right = ToSdl(corner + matrix.X * source.Width);
        var down = ToSdl(corner + matrix.Y * source.Height);
        SDL_RenderTextureAffine(_renderer, texture, &from, &origin, &right, &down);
    }
}
