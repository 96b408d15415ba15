/*
 * Turns picture files into images and sprites and encodes images back to bytes. TryLoadSprite
 * builds on TryLoad and Create and treats its file as a disposable cache entry, deleting it when
 * it does not decode. The icon methods use the same path from ConstSettings for writing and
 * reading, so an icon saved for an alias is found again under that alias.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace TAVI;

/// <summary>Reads and writes PNG and JPG pictures, and caches the icons of promoted applications.</summary>
public static class Texture2DUtils
{
    private const int JpgQuality = 75;

    public static bool TryLoad(string? path, [NotNullWhen(true)] out SKImage? texture, SKColorType format = SKColorType.Rgba8888)
    {
        // A lambda cannot assign an out parameter, so the result passes through this local.
        SKImage? loaded = null;
        if (File.Exists(path))
            Utils.TryCall(() => loaded = Create(File.ReadAllBytes(path), format), "Read texture");
        texture = loaded;
        return texture != null;
    }

    /// <summary>Null when the data are no picture.</summary>
    public static SKImage? Create(byte[] data, SKColorType format = SKColorType.Rgba8888)
    {
        // The codec is null when the bytes match no known picture format, and the decoding below
        // is then skipped.
        using var codec = SKCodec.Create(new MemoryStream(data));
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec, new(codec.Info.Width, codec.Info.Height, format));
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    public static byte[] EncodeToPNG(SKImage texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    /// <summary>
    /// JPEG is lossy and has no transparency, so pictures that need exact pixels or alpha belong in
    /// EncodeToPNG.
    /// </summary>
    public static byte[] EncodeToJPG(SKImage texture) => Encode(texture, SKEncodedImageFormat.Jpeg, JpgQuality);

    /// <summary>For cached pictures: a file that cannot be read is deleted.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = null;
        // A missing file or null path is an ordinary cache miss: it returns before the error log
        // and the deletion below.
        if (!File.Exists(path))
            return false;
        if (TryLoad(path, out var texture))
        {
            sprite = Sprite.FromImage(Path.GetFileNameWithoutExtension(path), texture);
            return true;
        }

        Log.Error("Can't read content at " + path);
        Utils.TryCall(() => File.Delete(path), "Delete corrupted cache");
        return false;
    }

    public static void CacheLikeIconFor(string? alias, SKImage icon)
    {
        // When ConstSettings gives no path for the alias, nothing is saved.
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
            Utils.TryCall(() => File.WriteAllBytes(path, EncodeToPNG(icon)), "Save Icon.");
    }

    public static bool TryLoadIconFor(string? alias, [NotNullWhen(true)] out Sprite? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);

    private static byte[] Encode(SKImage texture, SKEncodedImageFormat format, int quality)
    {
        using var encoded = texture.Encode(format, quality);
        return encoded.ToArray();
    }
}
