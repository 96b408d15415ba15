namespace TAVI;

/// <summary>Arithmetic on interface rects.</summary>
public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the middle and leaves the rect where it is.</summary>
    public static void CenterPivot(AnchoredRect rect)
    {
        var oldPivot = rect.Pivot;
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition += MultiplyV2(rect.Pivot - oldPivot, rect.SizeDelta, rect.Owner.LocalScale);
    }

    public static Vector2 MultiplyV2(params Vector2[] vectors) => vectors.Aggregate(Vector2.One, Vector2.Multiply);
}
