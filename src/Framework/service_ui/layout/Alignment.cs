namespace TAVI;

/// <summary>Places a world object against an edge or the centre of the camera's view.</summary>
public class Alignment : AlignmentBase
{
    private bool _relative;

    [Obsolete("Use centerRelative for vAlign and hAlign.")]
    public bool relative
    {
        get => _relative;
        init => _relative = value;
    }

    public static Vector2 CalculatePosition(
        Vector2 current, Camera camera, HorizontalAlign horizontal, VerticalAlign vertical, float xOffset, float yOffset) =>
        PositionIn(camera.View, current, horizontal, vertical, new(xOffset, yOffset));

    /// <summary>Turns to relative alignment, with the offsets that leave the object where it is.</summary>
    public void GetRelativePosition()
    {
        if (GetScreen.FindCamera() is not { } camera)
            return;
        (hAlign, vAlign) = (HorizontalAlign.centerRelative, VerticalAlign.centerRelative);
        var offset = CalculateOffsetForPosition(Owner.Position, camera, hAlign, vAlign);
        (xOffset, yOffset) = (offset.X, offset.Y);
    }

    protected override Vector2 AlignedPosition(Camera camera) => _relative
        ? CalculatePosition(
            Owner.Position, camera, HorizontalAlign.centerRelative, VerticalAlign.centerRelative, xOffset, yOffset)
        : CalculatePosition(Owner.Position, camera, hAlign, vAlign, xOffset, yOffset);
}
