/*
 * Scales its radius by the longer world axis, so 0.5 under scales 2 and 3 becomes 1.5.
 */
namespace SleepyHouse.Engine;

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Shape Shape
    {
        get
        {
            var matrix = Owner.WorldMatrix;
            return Shape.Circle(Vector2.Transform(Offset, matrix), Radius * Math.Max(matrix.X.Length(), matrix.Y.Length()));
        }
    }
}
