using System.Collections.Concurrent;
using SkiaSharp;

namespace SleepyHouse.Engine;

/// <summary>One character as a typeface draws it. The advance is in font sizes.</summary>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds glyphs: in the packaged typeface, else in one of the system's, else a dot stands in.</summary>
internal static class Typefaces
{
    private const int StandIn = '·';
    private const float MeasuringSize = 100;

    private static readonly SKTypeface _regular = Load("Comfortaa-Regular.ttf");
    private static readonly SKTypeface _bold = Load("Comfortaa-Bold.ttf");
    private static readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> _glyphs = [];

    public static Glyph Find(int character, bool bold) => _glyphs.GetOrAdd((character, bold), static key =>
    {
        var packaged = key.Bold ? _bold : _regular;
        return TryMeasure(packaged, key.Character)
            ?? TryMeasure(SKFontManager.Default.MatchCharacter(key.Character), key.Character)
            ?? TryMeasure(packaged, StandIn)!;
    });

    /// <summary>Unhinted, so that a text has the same shape at every size and density.</summary>
    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static Glyph? TryMeasure(SKTypeface? face, int character)
    {
        if (face is null)
            return null;
        using var font = Font(face, MeasuringSize);
        var id = font.GetGlyph(character);
        return id == 0 ? null : new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface Load(string file) =>
        SKTypeface.FromFile(Path.Combine(Host.PackagedAssets, "fonts", file))
        ?? throw new FileNotFoundException($"There is no font \"{file}\".");
}
