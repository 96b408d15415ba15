namespace TAVI;

/// <summary>What an object's y is measured from. A relative offset counts in half heights from the centre.</summary>
public enum VerticalAlign
{
    none,
    top,
    center,
    bottom,
    centerRelative,
}

/// <summary>What an object's x is measured from. A relative offset counts in half widths from the centre.</summary>
public enum HorizontalAlign
{
    none,
    left,
    center,
    right,
    centerRelative,
}

/// <summary>Places a world object, once, against an edge or the centre of an area.</summary>
public abstract class AlignmentBase : Component
{
    /// <summary>Aligns when the object wakes; otherwise when it starts.</summary>
    public bool awakeApply { get; init; } = true;

    public VerticalAlign vAlign { get; set; }
    public HorizontalAlign hAlign { get; set; }
    public float xOffset { get; set; }
    public float yOffset { get; set; }

    /// <summary>The offsets that would put an object at <paramref name="position"/> in the camera's view.</summary>
    public static Vector2 CalculateOffsetForPosition(
        Vector2 position, Camera camera, HorizontalAlign horizontal, VerticalAlign vertical)
    {
        var (origin, unit) = Measure(position, camera.View, horizontal, vertical);
        var distance = position - origin;
        return new(unit.X == 0 ? 0 : distance.X / unit.X, unit.Y == 0 ? 0 : distance.Y / unit.Y);
    }

    public void SetAlignment()
    {
        if (GetScreen.FindCamera() is { } camera)
            Owner.Position = AlignedPosition(camera);
    }

    protected static Vector2 PositionIn(
        Rect area, Vector2 current, HorizontalAlign horizontal, VerticalAlign vertical, Vector2 offset)
    {
        var (origin, unit) = Measure(current, area, horizontal, vertical);
        return origin + unit * offset;
    }

    protected abstract Vector2 AlignedPosition(Camera camera);

    protected override void OnWake()
    {
        if (awakeApply)
            SetAlignment();
    }

    protected override void OnStart()
    {
        if (!awakeApply)
            SetAlignment();
    }

    /// <summary>Where offsets count from, and how far an offset of 1 reaches.</summary>
    private static (Vector2 Origin, Vector2 Unit) Measure(
        Vector2 current, Rect area, HorizontalAlign horizontal, VerticalAlign vertical)
    {
        (float Origin, float Unit) x = horizontal switch
        {
            HorizontalAlign.left => (area.Min.X, 1),
            HorizontalAlign.center => (area.Center.X, 1),
            HorizontalAlign.right => (area.Max.X, 1),
            HorizontalAlign.centerRelative => (area.Center.X, Math.Abs(area.Width) / 2),
            _ => (current.X, 0),
        };
        (float Origin, float Unit) y = vertical switch
        {
            VerticalAlign.top => (area.Max.Y, 1),
            VerticalAlign.center => (area.Center.Y, 1),
            VerticalAlign.bottom => (area.Min.Y, 1),
            VerticalAlign.centerRelative => (area.Center.Y, Math.Abs(area.Height) / 2),
            _ => (current.Y, 0),
        };
        return (new(x.Origin, y.Origin), new(x.Unit, y.Unit));
    }
}
