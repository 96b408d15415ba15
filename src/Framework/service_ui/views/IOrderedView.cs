namespace TAVI;

/// <summary>Anything that <see cref="OrderedViewsManager"/> shows and hides.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
