namespace TAVI;

public static partial class OrderedViewsManager
{
    /// <summary>One registered view in the chain that runs from the highest order to the lowest.</summary>
    public sealed class ViewNode
    {
        private readonly WeakReference<IOrderedView> weakVal;

        private ViewNode(IOrderedView view, int order)
        {
            weakVal = new(view);
            this.order = order;
            high = this;
        }

        /// <summary>The neighbour above; for the top node, the lowest node.</summary>
        public ViewNode high { get; private set; }

        public int order { get; }

        /// <summary>The neighbour below. A deleted node keeps it, so that a walk can go on from there.</summary>
        public ViewNode? low { get; private set; }

        /// <summary>What the view was last told.</summary>
        public bool visible { get; private set; }

        /// <summary>The view, unless it has been collected or destroyed.</summary>
        public IOrderedView? value =>
            weakVal.TryGetTarget(out var view) && view is not Component { Exists: false } ? view : null;

        public ViewNode? up => this == topNode ? null : high;
        public ViewNode? down => low;
        public ViewNode? Next => up;
        public ViewNode? Previous => down;

        internal bool IsLinked { get; private set; } = true;

        public bool Equals(IOrderedView view) => weakVal.TryGetTarget(out var own) && ReferenceEquals(own, view);

        /// <summary>Links a new node above the first one of the same or a lower order.</summary>
        internal static ViewNode Insert(IOrderedView view, int order)
        {
            var node = new ViewNode(view, order) { low = topNode };
            while (node.low?.order > order)
                node.low = node.low.low;

            if ((node.low ?? topNode) is { } follower)
                (node.high, follower.high) = (follower.high, node);
            if (node.low == topNode)
                topNode = node;
            else
                node.high.low = node;
            return node;
        }

        internal void Delete()
        {
            if (!IsLinked)
                return;
            IsLinked = false;
            if (this == topNode)
                topNode = low;
            else
                high.low = low;
            (low ?? topNode)?.high = high;
        }

        internal bool DropIfLost()
        {
            if (value is not null)
                return false;
            Log.Warning($"Ordered Views: The view with order {order} was removed from memory "
                + "before `this.RemoveView()` was called.\n"
                + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle.");
            Delete();
            return true;
        }

        internal bool TryVisibilityChange(bool visible, bool force)
        {
            if (value is not { } view)
                return false;
            if (!force && this.visible == visible)
                return true;
            this.visible = visible;
            try
            {
                view.OnVisibilityChanged(visible);
                return true;
            }
            catch (Exception failure)
            {
                Utils.LogException(failure, "Ordered View");
                return false;
            }
        }
    }
}
