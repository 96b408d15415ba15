/*
 * Gives offers that only show an interstitial their common course. TryShow asks CanBeShown, then
 * has AdsManager show the advert through Manager, and calls OnShow once that has succeeded.
 * Subclasses supply the priority, the manager and the scene list, and narrow CanBeShown.
 */
namespace TAVI;

/// <summary>An offer without a scene of its own: it holds the change while an interstitial is shown.</summary>
public abstract class AdvertOffer : ISceneOffer
{
    public abstract int priority { get; }

    private protected abstract IAdProvider? Manager { get; }

    public virtual bool IsEmpty() => false;

    public virtual bool IsValid() => true;

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        // The scene is tested first, because ShowInternal does the showing and must not run for a
        // refused scene.
        if (!CanBeShown(current_scene) || !AdsManager.ShowInternal(AdKind.Interstitial, Manager))
            return OfferReply.Skipped;
        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    public virtual string? OfferScene() => null;

    public abstract IReadOnlyCollection<string>? ScenesList();

    public virtual bool CanBeShown(string current_scene) => current_scene != SceneLoaderBase.zero_scene;

    public virtual void OnShow(string current_scene) { }

    /// <summary>
    /// A null list counts as naming no scene, hence the comparison with true.
    /// </summary>
    private protected bool Lists(string scene) => ScenesList()?.Contains(scene) == true;
}
