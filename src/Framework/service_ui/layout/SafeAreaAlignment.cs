namespace TAVI;

/// <summary>Places a world object against an edge or the centre of the safe area.</summary>
public class SafeAreaAlignment : AlignmentBase
{
    /// <summary>When off, the camera's whole view takes the place of the safe area.</summary>
    public bool relativeSafeArea { get; init; } = true;

    public static Vector2 CalculatePosition(
        Vector2 current, Camera camera, HorizontalAlign horizontal, VerticalAlign vertical,
        float xOffset, float yOffset, bool relativeSafeArea)
    {
        var area = relativeSafeArea
            ? Rect.Between(SafeAreaContainer.MinSafeAreaWorld, SafeAreaContainer.MaxSafeAreaWorld)
            : camera.View;
        return PositionIn(area, current, horizontal, vertical, new(xOffset, yOffset));
    }

    protected override Vector2 AlignedPosition(Camera camera) =>
        CalculatePosition(Owner.Position, camera, hAlign, vAlign, xOffset, yOffset, relativeSafeArea);
}
