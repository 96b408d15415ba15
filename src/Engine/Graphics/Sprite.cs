using SkiaSharp;

namespace SleepyHouse.Engine;

/// <summary>A picture with a pivot, 100 of its pixels to the unit. It never changes, so runs can share it.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    private readonly Lazy<Drawing> _drawing;

    internal Sprite(string name, Func<Drawing> draw) => (Name, _drawing) = (name, new(draw));

    /// <summary>A white disc one unit across.</summary>
    public static Sprite Disc { get; } = Plain("disc", (canvas, paint) => canvas.DrawCircle(0, 0, 50, paint));

    /// <summary>A white square one unit across.</summary>
    public static Sprite Square { get; } = Plain("square", (canvas, paint) => canvas.DrawRect(-50, -50, 100, 100, paint));

    /// <summary>The piece's id, or the file's name for a whole picture.</summary>
    public string Name { get; }

    /// <summary>What the picture covers around its pivot, in units, y up.</summary>
    public Rect Bounds
    {
        get
        {
            var (pixels, pivot) = (Drawing.Bounds, Drawing.Pivot);
            var corner = new Vector2(pixels.Left - pivot.X, pivot.Y - pixels.Bottom) / PixelsPerUnit;
            return new(corner.X, corner.Y, pixels.Width / PixelsPerUnit, pixels.Height / PixelsPerUnit);
        }
    }

    internal Drawing Drawing => _drawing.Value;

    /// <summary>Loads "folder/file" or "folder/file#piece" from the art folder, and fails by name if it is missing.</summary>
    public static Sprite Load(string path) =>
        TryLoad(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    public static Sprite? TryLoad(string path) =>
        path.Split('#') is [var file, var piece] ? Sheet.TryLoad(file)?.FindPiece(piece)?.Sprite : Sheet.TryLoad(path)?.Whole;

    /// <summary>A sprite of a decoded PNG or JPG, with its pivot in the middle.</summary>
    public static Sprite FromImage(string name, SKImage image) => new(name, () => Drawing.Record(
        SKRect.Create(image.Width, image.Height),
        new Vector2(image.Width, image.Height) / 2,
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear))));

    /// <summary>The picture as premultiplied RGBA pixels.</summary>
    public SKBitmap Rasterize(int width, int height) => Drawing.Rasterize(width, height);

    public static implicit operator Sprite(string path) => Load(path);

    private static Sprite Plain(string name, Action<SKCanvas, SKPaint> draw) => new(name, () =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        return Drawing.Record(new SKRect(-50, -50, 50, 50), default, canvas => draw(canvas, paint));
    });
}
