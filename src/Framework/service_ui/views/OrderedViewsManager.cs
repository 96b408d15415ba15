namespace TAVI;

/// <summary>Shows the competing views of the highest order only, and none under a full-screen advert.</summary>
public static partial class OrderedViewsManager
{
    private static readonly PerRun<State> _state = new(() => new(), _ => SetUp());

    public static bool global_visible => _state.Value.Visible;

    public static ViewNode? topNode
    {
        get => _state.Value.Top;
        private set => _state.Value.Top = value;
    }

    public static ViewNode? lowestNode => topNode?.high;
    public static ViewNode? last => topNode;
    public static ViewNode? first => lowestNode;

    /// <summary>Registers the view, or moves it to a new order. Order 0 means one above the current top.</summary>
    public static void AddView(IOrderedView? view, int order)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        var (effective, oldTop) = (order == 0 ? GetNextOrder() : order, topNode);
        if (Find(view) is { } known)
        {
            var inPlace = known.order == effective || (order == 0 && known.order + 1 == effective);
            if (!inPlace)
                known.Delete();
            RefreshIfTopIsNot(oldTop);
            if (!inPlace)
                AddView(view, order);
            return;
        }

        var node = ViewNode.Insert(view, topNode is null && order == 0 ? 1 : effective);
        var joinsLowerGroup = node != topNode;
        RefreshIfTopIsNot(oldTop);
        if (joinsLowerGroup)
            HideNewcomer(node);
    }

    /// <summary>Unregisters the view without telling it anything.</summary>
    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
            return;
        }

        var oldTop = topNode;
        Find(view)?.Delete();
        RefreshIfTopIsNot(oldTop);
    }

    public static void SetVisibility(bool visible)
    {
        if (global_visible == visible)
            return;
        _state.Value.Visible = visible;
        Refresh();
    }

    public static void Refresh()
    {
        // A view may add or remove views while it is told, so the top is read afresh for every node.
        for (var node = topNode; node is not null && topNode is { } top;)
        {
            var next = node.low;
            if (node.IsLinked)
            {
                var visible = global_visible && node.order == top.order;
                if (node.DropIfLost() || !node.TryVisibilityChange(visible, force: false))
                {
                    node.Delete();
                    if (visible || node == top)
                        next = topNode;
                }
            }

            node = next;
        }
    }

    public static bool IsVisibilityAny() => global_visible && topNode is not null;

    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    private static void SetUp()
    {
        AdsInterop.OnFullscreenAdVisibilityChanged += adVisible => SetVisibility(!adVisible);
        // The first view may only arrive while an advert is already up.
        _state.Value.Visible = !AdsInterop.isFullscreenAdVisible;
        if (Utils.isEditor)
            ServiceContainer.AddComponent<OrderedViewsComponent>();
    }

    /// <summary>Walks down to the view's node, dropping the lost nodes on the way.</summary>
    private static ViewNode? Find(IOrderedView view)
    {
        var node = topNode;
        for (; node is not null && !node.Equals(view); node = node.low)
            node.DropIfLost();
        return node;
    }

    private static void RefreshIfTopIsNot(ViewNode? oldTop)
    {
        if (topNode != oldTop)
            Refresh();
    }

    private static void HideNewcomer(ViewNode node)
    {
        // The refresh before this may have dropped everything above it.
        if (topNode is not { } top || node.order >= top.order)
            return;
        Log.Info("Ordered Views: You added new View with low order and call hide.\n"
            + $"Your order: {node.order} < top order: {top.order} of {top.value?.GetType().FullName}");
        if (!node.TryVisibilityChange(false, force: true))
            node.Delete();
    }

    /// <summary>Shows in the editor that the registry is in use.</summary>
    public sealed class OrderedViewsComponent : Component;

    private sealed class State
    {
        public bool Visible = true;
        public ViewNode? Top;
    }
}
