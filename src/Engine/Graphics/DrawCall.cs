namespace SleepyHouse.Engine;

/// <summary>One call to the graphics device with the clip it was made under, kept so that one frame can be compared with
/// the next.</summary>
internal readonly record struct DrawCall(DrawCall.Kind Does, Rect Area, Color Color, Rect Clip, ITexture? Texture = null,
    Matrix3x2 Matrix = default, BlendMode Blend = BlendMode.Normal)
{
    public enum Kind
    {
        Clear,
        Fill,
        Draw,
    }

    private Rect Painted => Does == Kind.Fill ? Area : Area.Transformed(Matrix);

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>The whole pixels of the window that it may change, with one more all round for smoothing and rounding.
    /// </summary>
    public Rect Reach(Rect window)
    {
        if (Does == Kind.Clear)
            return window;
        var painted = Painted.Intersection(Clip);
        if (painted is not { Width: > 0, Height: > 0 })
            return default;
        var min = new Vector2(MathF.Floor(painted.X), MathF.Floor(painted.Y)) - Vector2.One;
        var max = new Vector2(MathF.Ceiling(painted.Max.X), MathF.Ceiling(painted.Max.Y)) + Vector2.One;
        return Rect.Between(min, max).Intersection(window);
    }

    /// <summary>Whether it paints every pixel of the area with no regard to what was there.</summary>
    public bool Covers(Rect area) =>
        Does is Kind.Fill or Kind.Draw && Holds(Clip, area) && Holds(Painted, area) && IsOpaqueOver(area);

    /// <summary>Whether, where it can be seen, it replaces the pixels beneath, so that blending is of no use.</summary>
    private bool IsOpaqueOver(Rect seen) => Does switch
    {
        Kind.Fill => Color.A >= 1,
        Kind.Draw => Blend == BlendMode.Normal && Color.A >= 1 && Matrix is { M12: 0, M21: 0 }
            && Texture!.OpaqueArea is { } opaque && Painted.Intersection(seen) is { Width: > 0, Height: > 0 } shown
            && Holds(opaque.Transformed(Matrix), shown),
        _ => false,
    };

    /// <summary>Plays it where the device's clip is <paramref name="seen"/>: its own clip within the part of the window
    /// being drawn, <paramref name="drawn"/>.</summary>
    public void Play(IRenderBackend device, Rect seen, Rect drawn, Rect window)
    {
        switch (Does)
        {
            // A clear ignores the clip, so a part of the window is cleared by filling it.
            case Kind.Clear when drawn != window:
                device.Fill(drawn, Color);
                break;
            case Kind.Draw when IsOpaqueOver(seen):
                device.Draw(Texture!, Area, Matrix, Color, BlendMode.Opaque);
                break;
            default:
                PlayAsMade(device);
                break;
        }
    }

    /// <summary>Plays it just as it was made, where the device's clip is already its own.</summary>
    public void PlayAsMade(IRenderBackend device)
    {
        switch (Does)
        {
            case Kind.Clear:
                device.Clear(Color);
                break;
            case Kind.Fill:
                device.Fill(Area, Color);
                break;
            case Kind.Draw:
                device.Draw(Texture!, Area, Matrix, Color, Blend);
                break;
        }
    }
}
