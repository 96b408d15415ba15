/*
 * Holds a colour as four floats and does its arithmetic through Vector4, with nothing here keeping
 * a channel between 0 and 1.
 */
using System.Globalization;

namespace SleepyHouse.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => default;
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text)
    {
        // Channel n starts at character 1 + 2n: in "#ff8000" channel 1 reads "80", which is 128 /
        // 255, about 0.5. A malformed or too short text throws.
        float Channel(int index) => byte.Parse(text.AsSpan(1 + 2 * index, 2), NumberStyles.HexNumber) / 255f;
        return new(Channel(0), Channel(1), Channel(2), text.Length > 7 ? Channel(3) : 1);
    }

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
