/*
 * Builds UI trees in code, as scene objects that carry a rect plus an image, label, button or
 * other widget. An instance only adds one named rect under a canvas; the static methods do the
 * rest, so a window is composed by passing baseTran or a returned rect as the next parent. Methods
 * given anchors and a rectangle end in Arrange, which writes the layout. Buttons, input fields and
 * scroll views get no position here, which leaves that to the caller or a layout group.
 */
namespace TAVI;

/// <summary>
/// A window that fills a canvas, and the plain widgets of the developer's tools.
/// What players see is built with <see cref="Look"/>.
/// An anchor is (minimum x, minimum y, maximum x, maximum y); a rectangle gives the anchored position and the size delta.
/// </summary>
public partial class CanvasConstructor
{
    private static readonly Vector4 _wholeParent = new(0, 0, 1, 1);
    /// <summary>
    /// Both y values are 1, so the height comes from the size delta alone, while x stretches across
    /// the parent.
    /// </summary>
    private static readonly Vector4 _topEdge = new(0, 1, 1, 1);

    public CanvasConstructor(string nameObj)
        : this(nameObj, ServiceContainer.canvas)
    {
    }

    public CanvasConstructor(string nameObj, AnchoredRect canvasRect) => baseTran = canvasRect.AddRect(nameObj);

    public SceneObject baseObject => baseTran.Owner;
    public AnchoredRect baseTran { get; }

    public static SceneObject AddObject(string name, AnchoredRect parent, out AnchoredRect rect)
    {
        rect = parent.Owner.AddChild(name).Add(new AnchoredRect());
        return rect.Owner;
    }

    public static SceneObject AddObject(
        string name, AnchoredRect parent, out AnchoredRect rect, Vector4 anchor, Rect rectangle, float pivotX, float pivotY)
    {
        AddObject(name, parent, out rect);
        return Arrange(rect, anchor, rectangle, pivotX, pivotY).Owner;
    }

    public static SceneObject AddObject(
        string name, AnchoredRect parent, Vector4 anchor, Rect rectangle, float pivotX, float pivotY) =>
        AddObject(name, parent, out _, anchor, rectangle, pivotX, pivotY);

    /// <summary>A root canvas over the screen, the only kind that the engine has.</summary>
    public static Canvas CreateCanvas(string nameObj, out AnchoredRect rect)
    {
        var canvas = new SceneObject(nameObj).Add(new Canvas());
        rect = canvas.Area;
        return canvas;
    }

    public static AnchoredRect CreateCanvas(string nameObj, int sortingOrder)
    {
        CreateCanvas(nameObj, out var rect).SortingOrder = sortingOrder;
        return rect;
    }

    public static AnchoredRect CreateSimpleCanvas()
    {
        // The order of -500 puts it behind canvases with a higher one; the reference size below is
        // 700 by 700.
        var rect = CreateCanvas("SimpleCanvas", -500);
        rect.Owner.Get<Canvas>().ReferenceSize = new Vector2(700);
        return rect;
    }

    public static AnchoredRect AddHorizontal(AnchoredRect parent) =>
        AddObject("Horizontal", parent, out _).Add(new LayoutGroup(Axis.Horizontal) { Spacing = 10, Padding = 5 }).Area;

    /// <summary>A full-width row, <paramref name="positionY"/> below the parent's top.</summary>
    public static AnchoredRect AddHorizontal(AnchoredRect parent, float height, float positionY) =>
        Arrange(AddHorizontal(parent), _topEdge, new Rect(0, -positionY, 0, height), 0.5f, 1);

    public static AnchoredRect AddVertical(AnchoredRect parent) =>
        AddObject("Vertical", parent, out _).Add(new LayoutGroup(Axis.Vertical)).Area;

    /// <summary>
    /// The height adds to the anchored span: in a parent 100 high, y anchors from 0 to 0.5 and a
    /// height of 20 give 70, while equal y anchors give exactly 20.
    /// </summary>
    public static Label AddText(AnchoredRect parent, Vector2 anchorMin, Vector2 anchorMax, float height) =>
        AddText(parent, new Vector4(anchorMin, anchorMax.X, anchorMax.Y), new Rect(0, 0, 0, height), 0.5f, 0.5f);

    public static Label AddText(AnchoredRect parent, Vector4 anchor, Rect rectangle, float pivotX, float pivotY) =>
        AddObject("Text", parent, anchor, rectangle, pivotX, pivotY).Add(new Label { BestFit = true, Color = Color.Black });

    public static Label AddText(string label, AnchoredRect parent, float height, float positionY)
    {
        // The y is negated because it grows upwards, and the pivot is on the top edge: positionY
        // 40 with height 30 covers 40 to 70 below the parent's top.
        var text = AddText(parent, _topEdge, new Rect(0, -positionY, 0, height), 0.5f, 1);
        text.Text = label;
        return text;
    }

    public static Button AddButton(AnchoredRect parent, string label, Action? onClick)
    {
        var image = AddObject("Button", parent, out var rect).Add(new Image { Color = Color.White.WithAlpha(175 / 255f) });
        var button = image.Add(new Button { TargetGraphic = image });
        AddFillingText(rect, label);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A view that scrolls up and down. Answers the content; the caller places <paramref name="viewRect"/>.</summary>
    public static AnchoredRect AddRectView(AnchoredRect parent, float contentHeight, out AnchoredRect viewRect)
    {
        var view = AddObject("RectView", parent, out viewRect);
        viewRect.Pivot = new(0.5f, 1);
        view.Add(new Image { Color = new(0.8f, 0.8f, 0.8f, 0.3f) });
        view.Add(new Mask());
        // The content is pinned to the view's top at full width, so there is something to scroll
        // only when contentHeight exceeds the view's height.
        AddObject("Content", viewRect, out var content, _topEdge, new Rect(0, 0, 0, contentHeight), 0.5f, 1);
        view.Add(new ScrollView { Axis = Axis.Vertical, Content = content });
        return content;
    }

    public static InputField AddInputField(AnchoredRect parent)
    {
        AddObject("InputField", parent, out var rect).Add(new Image());
        var text = AddFillingText(rect, "");
        // Typed markup must appear as plain characters instead of being read as formatting.
        text.RichText = false;
        return rect.Add(new InputField { TextLabel = text });
    }

    private static Label AddFillingText(AnchoredRect parent, string label)
    {
        // The default rectangle is all zeros; with anchors over the whole parent that means no
        // margin, and the label follows the parent's size.
        var text = AddText(parent, _wholeParent, default, 0.5f, 0.5f);
        text.Text = label;
        return text;
    }

    /// <summary>
    /// The Rect only carries four numbers: its corner becomes the anchored position and its size
    /// the size delta. That delta is relative to the anchored span, so 0 means exactly as wide or
    /// high as the span.
    /// </summary>
    private static AnchoredRect Arrange(AnchoredRect rect, Vector4 anchor, Rect rectangle, float pivotX, float pivotY)
    {
        rect.Pivot = new(pivotX, pivotY);
        (rect.AnchorMin, rect.AnchorMax) = (new(anchor.X, anchor.Y), new(anchor.Z, anchor.W));
        (rect.AnchoredPosition, rect.SizeDelta) = (rectangle.Min, rectangle.Size);
        return rect;
    }
}
