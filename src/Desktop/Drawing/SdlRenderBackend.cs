using SkiaSharp;

namespace SleepyHouse.Desktop;

/// <summary>Draws through an SDL renderer, a window's or the software one, and destroys it when disposed.</summary>
internal sealed unsafe class SdlRenderBackend : IRenderBackend, IDisposable
{
    // The cosine between a matrix's axes above which it counts as sheared.
    private const float ShearLimit = 0.02f;

    private readonly SDL_Renderer* _renderer;
    private readonly bool _isSoftware;

    public SdlRenderBackend(SDL_Renderer* renderer)
    {
        _renderer = SdlException.ThrowIfNull(renderer, "start drawing");
        _isSoftware = SDL_GetRendererName(renderer) == "software";
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    public ITexture CreateTexture(SKBitmap pixels) => new SdlTexture(_renderer, pixels);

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
        var target = ToSdl(Snapped(area));
        if (target.w <= 0 || target.h <= 0)
            return;
        SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, color.A);
        SDL_RenderFillRect(_renderer, &target);
    }

    public void Draw(ITexture texture, Rect source, Matrix3x2 matrix, Color tint, BlendMode blend)
    {
        var handle = ((SdlTexture)texture).Prepare(tint, blend);

        // The software renderer's triangles ignore premultiplied alpha and come out in a black box, so it drops the shear.
        if (!_isSoftware && MathF.Abs(Vector2.Dot(matrix.X, matrix.Y)) > ShearLimit * matrix.X.Length() * matrix.Y.Length())
            DrawSheared(handle, source, matrix);
        else
            DrawRotated(handle, source, matrix);
    }

    public void Present() => SDL_RenderPresent(_renderer);

    public void Dispose() => SDL_DestroyRenderer(_renderer);

    private static SDL_FRect ToSdl(Rect area) => new() { x = area.X, y = area.Y, w = area.Width, h = area.Height };

    private static SDL_FPoint ToSdl(Vector2 point) => new() { x = point.X, y = point.Y };

    private static Rect Snapped(Rect area) =>
        Rect.Between(Vector2.Round(area.Min + new Vector2(0.01f)), Vector2.Round(area.Max + new Vector2(0.01f)));

    // The software renderer filters smoothly only here, so this is the usual way.
    private void DrawRotated(SDL_Texture* texture, Rect source, Matrix3x2 matrix)
    {
        var (flip, across) = matrix.GetDeterminant() >= 0 ? (SDL_FlipMode.SDL_FLIP_NONE, matrix.X)
            : matrix.M11 < 0 ? (SDL_FlipMode.SDL_FLIP_HORIZONTAL, -matrix.X)
            : (SDL_FlipMode.SDL_FLIP_VERTICAL, matrix.X);
        var center = Vector2.Transform(source.Center, matrix);
        var half = source.Size * new Vector2(matrix.X.Length(), matrix.Y.Length()) / 2;
        var area = Rect.Between(center - half, center + half);

        // The software renderer would cut the fractions off, which opens seams between neighbours.
        var (from, to) = (ToSdl(source), ToSdl(_isSoftware ? Snapped(area) : area));
        var degrees = double.RadiansToDegrees(Math.Atan2(across.Y, across.X));
        if (to.w > 0 && to.h > 0)
            SDL_RenderTextureRotated(_renderer, texture, &from, &to, degrees, null, flip);
    }

    private void DrawSheared(SDL_Texture* texture, Rect source, Matrix3x2 matrix)
    {
        var from = ToSdl(source);
        var corner = Vector2.Transform(source.Min, matrix);
        var origin = ToSdl(corner);
        var right = ToSdl(corner + matrix.X * source.Width);
        var down = ToSdl(corner + matrix.Y * source.Height);
        SDL_RenderTextureAffine(_renderer, texture, &from, &origin, &right, &down);
    }
}
