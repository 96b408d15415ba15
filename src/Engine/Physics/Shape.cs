/*
 * Tests whether boxes and circles touch. Overlaps measures a circle by its distance from the other
 * shape's nearest point, and two boxes by seeking a half axis along which a gap parts them. Both
 * ways count on half axes at right angles.
 */
namespace SleepyHouse.Engine;

/// <summary>A collider's area in the world: a box along two half axes, or a circle.</summary>
public readonly record struct Shape(Vector2 Center, Vector2 HalfX, Vector2 HalfY, float Radius)
{
    public Rect Bounds
    {
        get
        {
            // A turned box reaches as far as both half axes together: (2, 1) and (-1, 2) give 3
            // each way.
            var half = Vector2.Abs(HalfX) + Vector2.Abs(HalfY) + new Vector2(Radius);
            return Rect.Between(Center - half, Center + half);
        }
    }

    private bool IsCircle => HalfX == default && HalfY == default;

    public static Shape Circle(Vector2 center, float radius) => new(center, default, default, radius);

    public bool Contains(Vector2 point) => Overlaps(Circle(point, 0));

    public bool Overlaps(Shape other)
    {
        if (other.IsCircle)
            return Vector2.Distance(Nearest(other.Center), other.Center) <= Radius + other.Radius + 1e-5f;
        if (IsCircle)
            return other.Overlaps(this);
        return !Separates(HalfX, other) && !Separates(HalfY, other)
            && !Separates(other.HalfX, other) && !Separates(other.HalfY, other);
    }

    /// <summary>
    /// Clamping keeps the point within the box; the check for a zero half axis avoids dividing 0 by
    /// 0.
    /// </summary>
    private static Vector2 Along(Vector2 half, Vector2 offset) =>
        half == default ? default : half * Math.Clamp(Vector2.Dot(offset, half) / half.LengthSquared(), -1, 1);

    private Vector2 Nearest(Vector2 point) => Center + Along(HalfX, point - Center) + Along(HalfY, point - Center);

    /// <summary>
    /// The axis need not have length 1, as it scales both sides alike. Edges that just meet do not
    /// separate.
    /// </summary>
    private bool Separates(Vector2 axis, Shape other) =>
        Math.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);

    private float Reach(Vector2 axis) => Math.Abs(Vector2.Dot(HalfX, axis)) + Math.Abs(Vector2.Dot(HalfY, axis));
}
