/*
 * Turns named presets into the anchor and pivot points of a rect. SetAnchor writes the offset and
 * then a pair of corners, equal for a fixed place and different for a stretch, while SetPivot
 * writes a single point. Both convert presets to Anchor by number, so the order of the enum
 * members is part of the logic.
 */
namespace TAVI;

/// <summary>Ways to anchor a rect in its parent. The first nine are those of <see cref="Anchor"/>.</summary>
public enum AnchorPresets
{
    /// <summary>
    /// The values 0 to 8 are cast to Anchor, so a member inserted or moved among these nine would
    /// silently anchor rects elsewhere.
    /// </summary>
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottonCenter,
    BottomRight,
    BottomStretch,
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}

/// <summary>Places for a pivot, in the order of <see cref="Anchor"/>.</summary>
public enum PivotPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>An anchoring and the offset from it.</summary>
public sealed record AnchorPreset(AnchorPresets allign, int offsetX = 0, int offsetY = 0);

/// <summary>Sets a rect's anchors and pivot by preset.</summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// A preset that matches no arm keeps the rect's anchors but still gets the offset.
    /// </summary>
    public static void SetAnchor(this AnchoredRect rect, AnchorPreset preset)
    {
        rect.AnchoredPosition = new(preset.offsetX, preset.offsetY);
        (rect.AnchorMin, rect.AnchorMax) = preset.allign switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => At((Anchor)preset.allign),
            AnchorPresets.VertStretchLeft => Between(Anchor.LowerLeft, Anchor.UpperLeft),
            AnchorPresets.VertStretchRight => Between(Anchor.LowerRight, Anchor.UpperRight),
            AnchorPresets.VertStretchCenter => Between(Anchor.LowerCenter, Anchor.UpperCenter),
            AnchorPresets.HorStretchTop => Between(Anchor.UpperLeft, Anchor.UpperRight),
            AnchorPresets.HorStretchMiddle => Between(Anchor.MiddleLeft, Anchor.MiddleRight),
            AnchorPresets.HorStretchBottom => Between(Anchor.LowerLeft, Anchor.LowerRight),
            AnchorPresets.StretchAll => Between(Anchor.LowerLeft, Anchor.UpperRight),
            _ => (rect.AnchorMin, rect.AnchorMax),
        };
    }

    public static void SetPivot(this AnchoredRect rect, PivotPresets preset)
    {
        // An undefined value such as 9 leaves the pivot alone instead of being cast to an Anchor.
        if (Enum.IsDefined(preset))
            rect.Pivot = ((Anchor)preset).ToPoint();
    }

    private static (Vector2, Vector2) At(Anchor place) => Between(place, place);

    /// <summary>
    /// The lower or left place goes first, as it becomes AnchorMin.
    /// </summary>
    private static (Vector2, Vector2) Between(Anchor min, Anchor max) => (min.ToPoint(), max.ToPoint());
}
