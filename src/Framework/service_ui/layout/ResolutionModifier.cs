namespace TAVI;

/// <summary>The screen shapes that <see cref="ResolutionModifier"/> tells apart.</summary>
public enum Aspects
{
    _9x18,
    _9x16,
    _3x4,
    _18x9,
    _16x9,
    _4x3,
}

/// <summary>How to anchor a rect on screens of one shape.</summary>
public sealed record ResolutionData(Aspects aspect, AnchorPreset anchorPreset);

/// <summary>Anchors its rect by the presets for the shape nearest to the screen's.</summary>
public class ResolutionModifier : Component
{
    private static readonly (Aspects Shape, float Ratio)[] aspects =
    [
        (Aspects._9x18, 9f / 18), (Aspects._9x16, 9f / 16), (Aspects._3x4, 3f / 4),
        (Aspects._18x9, 18f / 9), (Aspects._16x9, 16f / 9), (Aspects._4x3, 4f / 3),
    ];

    private AnchoredRect _rectTransform = null!;

    public IReadOnlyList<ResolutionData> _resolutionData { get; init; } = [];

    protected override void OnWake() => _rectTransform = Owner.Get<AnchoredRect>();

    protected override void OnStart()
    {
        // Reversed, because a tie goes to the later entry.
        var nearest = Enumerable.Reverse(aspects).MinBy(entry => Math.Abs(entry.Ratio - Screen.Aspect)).Shape;
        foreach (var data in _resolutionData.Where(data => data.aspect == nearest))
            _rectTransform.SetAnchor(data.anchorPreset);
    }
}
