/*
 * Builds its shape at each read from the world matrix, whose axes, times half the Size, give the
 * half-edges.
 */
namespace SleepyHouse.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Shape Shape
    {
        get
        {
            var matrix = Owner.WorldMatrix;
            return new(Vector2.Transform(Offset, matrix), matrix.X * Size.X / 2, matrix.Y * Size.Y / 2, 0);
        }
    }
}
