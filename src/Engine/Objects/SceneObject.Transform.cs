namespace SleepyHouse.Engine;

// Placement: x to the right, y up, angles in degrees against the clock.
public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }
    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Turned half way round its upright axis: it, and all below it, face the other way.</summary>
    public bool Mirrored { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
            var (x, y) = (Mirrored ? -LocalScale.X : LocalScale.X, LocalScale.Y);
            return new(cos * x, sin * x, -sin * y, cos * y, LocalPosition.X, LocalPosition.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves the object by world units along its own axes, which turn and mirror with it.</summary>
    public void MoveAlongOwnAxes(Vector2 distance)
    {
        var matrix = WorldMatrix;
        Position += Vector2.Normalize(matrix.X) * distance.X + Vector2.Normalize(matrix.Y) * distance.Y;
    }
}
