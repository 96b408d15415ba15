/*
 * A press clears the line and starts a new one; while it is held, OnUpdate appends each new
 * pointer position and isLineCollide tests the newest segment against the earlier ones. A hit ends
 * the stroke, which stays red until the next press.
 */
namespace SleepyHouse.MiniGames;

/// <summary>A green line drawn free-hand. It stops, and turns red, where it runs into itself.</summary>
public sealed class DrawLine : Component
{
    private static readonly Color _green = Color.Hex("#00ff00");
    private static readonly Color _red = Color.Hex("#ff0000");

    private readonly Polyline line =
        new() { Material = Material.FromShader("Particles/Additive"), Width = 0.1f, Color = _green };

    private bool isMousePressed;

    public List<Vector2> pointsList => line.Points;

    protected override void OnWake() => Owner.Add(line);

    protected override void OnUpdate()
    {
        if (Pointer.Pressed)
        {
            isMousePressed = true;
            pointsList.Clear();
            line.Color = _green;
        }

        isMousePressed &= !Pointer.Released;
        var mousePos = Pointer.WorldPosition;
        // Skips a resting pointer, or one exactly on an earlier point, so no zero-length segment
        // is added.
        if (!isMousePressed || pointsList.Contains(mousePos))
            return;
        pointsList.Add(mousePos);
        if (!isLineCollide())
            return;
        isMousePressed = false;
        line.Color = _red;
    }

    private static bool checkPoints(Vector2 pointA, Vector2 pointB) => pointA == pointB;

    /// <summary>Only the segments' boxes are compared, so a near miss counts too. Neighbours never do.</summary>
    private static bool isLinesIntersect(myLine L1, myLine L2)
    {
        // Consecutive segments share a point, so without this exemption the third point of a
        // stroke would already count as a hit.
        if (checkPoints(L1.StartPoint, L2.StartPoint) || checkPoints(L1.StartPoint, L2.EndPoint)
            || checkPoints(L1.EndPoint, L2.StartPoint) || checkPoints(L1.EndPoint, L2.EndPoint))
        {
            return false;
        }

        // Touching edges count: (0,0)-(2,2) and (1,0)-(3,0.5) overlap in both x and y, giving true
        // although the segments never cross.
        return L1.Max.X >= L2.Min.X && L2.Max.X >= L1.Min.X && L1.Max.Y >= L2.Min.Y && L2.Max.Y >= L1.Min.Y;
    }

    private bool isLineCollide()
    {
        // Needs three points to run at all; with four, segments 0-1 and 1-2 are tested against
        // 2-3.
        for (var i = 0; i < pointsList.Count - 2; i++)
        {
            if (isLinesIntersect(new(pointsList[i], pointsList[i + 1]), new(pointsList[^2], pointsList[^1])))
                return true;
        }

        return false;
    }

    private readonly record struct myLine(Vector2 StartPoint, Vector2 EndPoint)
    {
        public Vector2 Min => Vector2.Min(StartPoint, EndPoint);
        public Vector2 Max => Vector2.Max(StartPoint, EndPoint);
    }
}
