namespace SleepyHouse.Engine;

/// <summary>Takes a drawing's units to screen pixels. <paramref name="RestingScale"/> is that scale, unanimated.</summary>
internal readonly record struct Placement(Matrix3x2 ToScreen, float RestingScale)
{
    // A pulse may enlarge a texture by this much before a finer one is made.
    private const float Stretch = 1.15f;

    /// <summary>Pixels per unit to rasterise at. It moves in doublings, so that a zoom does not rasterise every frame.</summary>
    public float Density
    {
        get
        {
            var zoom = Math.Max(ToScreen.X.Length(), ToScreen.Y.Length()) / RestingScale;
            return RestingScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(zoom / Stretch, 0.25f))));
        }
    }
}
