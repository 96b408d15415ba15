namespace SleepyHouse.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up its shown children, from left to right or from top to bottom.</summary>
public sealed class LayoutGroup(Axis axis) : Widget
{
    private readonly List<AnchoredRect> _children = [];

    public float Spacing { get; set; }

    /// <summary>The margin inside all four sides.</summary>
    public float Padding { get; set; }

    /// <summary>The children share the group's space equally. Otherwise they keep their sizes, around its middle.</summary>
    public bool StretchesChildren { get; set; } = true;

    /// <summary>The group takes the length of children that keep their sizes, as scrolled content needs to.</summary>
    public bool FitsChildren { get; set; }

    private Vector2 Along => axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
    private Vector2 Across => Vector2.One - Along;
    private float Gaps => Spacing * Math.Max(0, _children.Count - 1);

    /// <summary>Lays the children out now; otherwise that happens late in every frame.</summary>
    public void Arrange()
    {
        _children.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { Active: true } child && child.TryGet<AnchoredRect>() is { } area)
                _children.Add(area);
        }

        // y points up, so the first child of a column comes last.
        if (axis == Axis.Vertical)
            _children.Reverse();
        if (StretchesChildren)
            Share();
        else
            Pack();
    }

    protected internal override void OnLateUpdate() => Arrange();

    // By anchors, so that the result holds whatever size the group is given afterwards.
    private void Share()
    {
        var loss = (2 * Padding + Gaps) / _children.Count;
        for (var i = 0; i < _children.Count; i++)
        {
            var start = Padding + i * (Spacing - loss);
            _children[i].AnchorMin = Along * i / _children.Count;
            _children[i].AnchorMax = Along * (i + 1) / _children.Count + Across;
            _children[i].SetOffsets(Along * start + Across * Padding, Along * (start - loss) - Across * Padding);
        }
    }

    private void Pack()
    {
        var length = Gaps;
        foreach (var child in _children)
            length += Vector2.Dot(child.SizeDelta, Along);
        if (FitsChildren)
            Area.SizeDelta += Along * (length + 2 * Padding - Vector2.Dot(Area.Size, Along));

        var start = -length / 2;
        foreach (var child in _children)
        {
            child.AnchorMin = child.AnchorMax = new Vector2(0.5f);
            child.AnchoredPosition = Along * start + child.SizeDelta * (child.Pivot - Across / 2);
            start += Vector2.Dot(child.SizeDelta, Along) + Spacing;
        }
    }
}
