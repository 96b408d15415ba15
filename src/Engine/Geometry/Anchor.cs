namespace SleepyHouse.Engine;

/// <summary>The nine places of a rectangle, in reading order.</summary>
public enum Anchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Turns an <see cref="Anchor"/> into coordinates.</summary>
public static class AnchorPoints
{
    /// <summary>The place in fractions of the rectangle, from its lower left corner.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
