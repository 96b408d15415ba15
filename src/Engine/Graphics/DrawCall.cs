namespace SleepyHouse.Engine;

/// <summary>One call to the graphics device, kept so that one frame can be compared with the next.</summary>
internal readonly record struct DrawCall(DrawCall.Kind Does, Rect Area, Color Color, ITexture? Texture = null,
    Matrix3x2 Matrix = default, BlendMode Blend = BlendMode.Normal)
{
    public enum Kind
    {
        Clear,
        Clip,
        Fill,
        Draw,
    }

    private Rect Painted => Does == Kind.Fill ? Area : Area.Transformed(Matrix);

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>Whether it paints every pixel of the window with no regard to what was there.</summary>
    public bool Covers(Rect window, Rect clip) =>
        Does is Kind.Fill or Kind.Draw && Holds(clip, window) && Holds(Painted, window) && IsOpaqueOver(window);

    /// <summary>Whether, where it can be seen, it replaces the pixels beneath, so that blending is of no use.</summary>
    public bool IsOpaqueOver(Rect seen) => Does switch
    {
        Kind.Fill => Color.A >= 1,
        Kind.Draw => Blend == BlendMode.Normal && Color.A >= 1 && Matrix is { M12: 0, M21: 0 }
            && Texture!.OpaqueArea is { } opaque && Painted.Intersection(seen) is { Width: > 0, Height: > 0 } shown
            && Holds(opaque.Transformed(Matrix), shown),
        _ => false,
    };

    /// <param name="seen">The part of the window that the clip leaves.</param>
    public void Play(IRenderBackend device, Rect seen)
    {
        switch (Does)
        {
            case Kind.Clear:
                device.Clear(Color);
                break;
            case Kind.Clip:
                device.SetClip(Area);
                break;
            case Kind.Fill:
                device.Fill(Area, Color);
                break;
            case Kind.Draw:
                device.Draw(Texture!, Area, Matrix, Color, IsOpaqueOver(seen) ? BlendMode.Opaque : Blend);
                break;
        }
    }
}
