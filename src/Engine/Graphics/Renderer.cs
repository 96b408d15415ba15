namespace SleepyHouse.Engine;

/// <summary>A place in the drawing order: by layer, then by order, then by who was made first.</summary>
internal readonly record struct Depth(int Layer, int Order, long Serial) : IComparable<Depth>
{
    public static Depth Lowest => new(-1, 0, 0);

    public int CompareTo(Depth other) => (Layer, Order, Serial).CompareTo((other.Layer, other.Order, other.Serial));
}

/// <summary>Something drawn in the world. Of two with the same layer and order, the one made later is on top.</summary>
public abstract class Renderer : Component, ITinted
{
    private static readonly PerRun<List<Renderer>> _all = new(() => []);
    private static readonly PerRun<long> _made = new();

    private readonly long _serial = _made.Value++;
    private int _layer;

    /// <summary>One of the application's sorting layers.</summary>
    public string Layer
    {
        get => Run.Current.App.SortingLayers[_layer];
        set => _layer = Run.Current.App.SortingLayers.IndexOf(value) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no sorting layer \"{value}\".");
    }

    public int Order { get; set; }

    /// <summary>Multiplies the picture's colours and opacity.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    private Depth Depth => new(_layer, Order, _serial);

    public void SortAt(string layer, int order) => (Layer, Order) = (layer, order);

    /// <summary>The enabled renderers, the lowest first.</summary>
    internal static List<Renderer> InDrawingOrder()
    {
        _all.Value.Sort(static (left, right) => left.Depth.CompareTo(right.Depth));
        return _all.Value;
    }

    /// <summary>How high an object is drawn: by its own picture, else its highest child's, else its parent's.</summary>
    internal static Depth DepthOf(SceneObject target) =>
        target.TryGet<Renderer>()?.Depth
        ?? target.FindBelow<Renderer>().Max(renderer => (Depth?)renderer.Depth)
        ?? target.FindAbove<Renderer>()?.Depth
        ?? Depth.Lowest;

    internal abstract void Draw(Painter painter, Matrix3x2 worldToScreen);

    protected internal override void OnEnabled() => _all.Value.Add(this);

    protected internal override void OnDisabled() => _all.Value.Remove(this);
}
