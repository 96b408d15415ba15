namespace TAVI;

/// <summary>An offer that shows a scene of its own after the listed scenes, and lets the change go on afterwards.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 65;

    /// <summary>Also steps in when a scene is reloaded.</summary>
    public bool allowOnSameScene;

    /// <summary>In game time.</summary>
    protected float last_show_time = float.MinValue;

    public abstract int priority { get; }

    public string target_scene => SceneLoaderBase.GetTargetSceneName();

    public abstract string? OfferScene();

    /// <summary>The scenes after which it may be shown.</summary>
    public abstract IReadOnlyCollection<string>? ScenesList();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList()) || !IsOfferSceneInBuild();

    public virtual bool CanBeShown(string current_scene) =>
        Device.Reachability != Reachability.None && ScenesList()?.Contains(current_scene) == true;

    /// <summary>Seconds of game time that must lie between two showings.</summary>
    public virtual float Interval(string current_scene) => default_interval;

    public virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    /// <summary>Called by the offer's scene when it is done.</summary>
    public virtual void OnComplete()
    {
        last_show_time = Clock.Time;
        this.CompleteOffer();
#pragma warning disable CS0618 // Older offers still rely on the call.
        OnClose();
#pragma warning restore CS0618
    }

    [Obsolete("Override OnComplete() instead.")]
    public virtual OfferReply OnClose() => OfferReply.Skipped;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene == OfferScene())
        {
            Log.Error(
                $"You can't call transition to {target_scene}! You must configure offer handler in CustomSettings scripts.");
            return OfferReply.Skipped;
        }

        var applies = allowOnSameScene || current_scene != target_scene;
        if (!applies || !IsDelayShowPassed(current_scene) || !CanBeShown(current_scene))
            return OfferReply.Skipped;

        var reply = OnShow(current_scene);
        // A redirect without a reply would lose the real target.
        if (reply != OfferReply.Skipped && OfferScene() is { } scene)
            SceneLoaderBase.SetTargetScene(scene);
        return reply;
    }

    protected static bool IsInvalidScenesList(IReadOnlyCollection<string>? scenes) => scenes is not { Count: > 0 };

    protected bool IsDelayShowPassed(string current_scene) => Clock.Time > last_show_time + Interval(current_scene);

    private bool IsOfferSceneInBuild()
    {
        if (OfferScene() is not { Length: > 0 } scene || scene == SceneLoaderBase.none_scene)
            return false;
        if (SceneDirector.IsInBuild(scene))
            return true;
        if (Device.IsDevelopmentBuild)
            Log.Error($"{GetType().Name}: scene {scene} in build not found and offer logic is disabled.");
        return false;
    }
}
