namespace SleepyHouse.Engine;

/// <summary>
/// The words in which a panel is described:
/// <c>panel.AddButton("close", "ui/buttons#close", Close).Place(Anchor.UpperRight, -20, -20);</c>
/// </summary>
public static class InterfaceDescription
{
    public static Canvas AddCanvas(this Scene scene, string name, int sortingOrder = 0) =>
        scene.Add(name).Add(new Canvas { SortingOrder = sortingOrder });

    /// <summary>An empty child that fills its parent.</summary>
    public static AnchoredRect AddRect(this Widget parent, string name) =>
        parent.Area.Owner.AddChild(name).Add(new AnchoredRect()).Stretch();

    /// <summary>A plain colour that fills its parent.</summary>
    public static Image AddImage(this Widget parent, string name, Color color = default) =>
        parent.AddRect(name).Add(new Image { Color = color });

    /// <summary>A picture at its own size, in the middle of its parent.</summary>
    public static Image AddImage(this Widget parent, string name, Sprite sprite)
    {
        var size = sprite.Bounds.Size * Sprite.PixelsPerUnit;
        return parent.AddRect(name).Add(new Image { Sprite = sprite }).Place(Anchor.MiddleCenter, 0, 0, size.X, size.Y);
    }

    /// <summary>A centred text that fills its parent, shrinks to fit and lets presses through.</summary>
    public static Label AddLabel(this Widget parent, string name, string text, float fontSize, Color color) =>
        parent.AddRect(name)
            .Add(new Label { Text = text, FontSize = fontSize, Color = color, BestFit = true, CatchesPresses = false });

    public static Button AddButton(this Widget parent, string name, Sprite sprite, Action? clicked = null)
    {
        var image = parent.AddImage(name, sprite);
        var button = image.Add(new Button { TargetGraphic = image });
        button.Clicked += clicked;
        return button;
    }

    /// <summary>A toggle whose <paramref name="checkMark"/> is drawn over its picture while it is on.</summary>
    public static Toggle AddToggle(this Widget parent, string name, Sprite sprite, Sprite checkMark)
    {
        var image = parent.AddImage(name, sprite);
        return image.Add(new Toggle { TargetGraphic = image, CheckMark = image.AddImage("CheckMark", checkMark) });
    }

    /// <summary>Adds a component to the widget's own object.</summary>
    public static T Add<T>(this Widget widget, T component)
        where T : Component => widget.Owner.Add(component);

    /// <summary>Puts that place of the widget at an offset from the same place of its parent, and keeps its size.</summary>
    public static T Place<T>(this T widget, Anchor anchor, float x, float y)
        where T : Widget => widget.Place(anchor, x, y, widget.Area.Size.X, widget.Area.Size.Y);

    public static T Place<T>(this T widget, Anchor anchor, float x, float y, float width, float height)
        where T : Widget
    {
        var area = widget.Area;
        area.AnchorMin = area.AnchorMax = area.Pivot = anchor.ToPoint();
        (area.AnchoredPosition, area.SizeDelta) = (new(x, y), new(width, height));
        return widget;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretch<T>(this T widget, float margin = 0)
        where T : Widget => widget.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T widget, float left, float bottom, float right, float top)
        where T : Widget
    {
        widget.Anchors(0, 0, 1, 1).Area.SetOffsets(new(left, bottom), new(-right, -top));
        return widget;
    }

    /// <summary>Covers exactly that part of the parent, given in fractions from its lower left corner.</summary>
    public static T Anchors<T>(this T widget, float minX, float minY, float maxX, float maxY)
        where T : Widget
    {
        var area = widget.Area;
        (area.AnchorMin, area.AnchorMax) = (new(minX, minY), new(maxX, maxY));
        area.SetOffsets(Vector2.Zero, Vector2.Zero);
        return widget;
    }
}
