/*
 * Lets a loadable object sit in the offer registry until a change heads for a scene that needs it.
 * SetNecessaryFor stores the scenes and registers the object, or queues it directly if such a
 * change is already running; TryShow does the queueing for later changes. Once the work is done,
 * IsValid turns false and the registry drops the object at its next turn.
 */
namespace TAVI;

// Work that only some scenes need waits among the offers, and queues itself when one of them is the target.
public abstract partial class LoadableObject : ISceneOffer
{
    private IReadOnlyCollection<string>? dependent_scenes;

    public int priority => 40;

    /// <summary>An empty collection stands for every scene.</summary>
    public LoadableObject SetNecessaryFor(IReadOnlyCollection<string> scenes)
    {
        if (isDone)
            return this;

        var wasOffer = dependent_scenes != null;
        dependent_scenes = scenes;
        if (SceneLoaderBase.IsLoadingLevel() && IsNecessaryFor(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            if (wasOffer)
                SceneLoaderBase.RemoveOffer(this);
        }
        else if (!wasOffer)
        {
            SceneLoaderBase.AddOffer(this);
        }

        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (isDone)
            return this;
        SceneLoaderBase.RemoveOffer(this);
        // Leaving the queue also disposes the object, along with any queued item that shares its
        // identifier.
        SceneLoaderBase.RemoveLoadable(this);
        dependent_scenes = null;
        return this;
    }

    public bool IsEmpty() => false;

    public bool IsValid() => !isDone && dependent_scenes != null;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene && IsNecessaryFor(target_scene))
            SceneLoaderBase.AddLoadable(this);
        // Queueing does not claim the change, so the offers below are still asked.
        return OfferReply.Skipped;
    }

    public IReadOnlyCollection<string>? ScenesList() => dependent_scenes;

    public string? OfferScene() => null;

    private bool IsNecessaryFor(string scene) => dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));
}
