/*
 * Runs a change that stays in its scene, with room for an offer to lay its own scene on top. Once
 * the curtain is down, OnCovered asks the offers: a ShownNoAds reply loads target_scene additively
 * and lifts the curtain on it, while other replies lead on to LoadAction. CompleteOffer lowers the
 * curtain again, and LoadAction then unloads the offer's scene, waits and calls back.
 */
namespace TAVI;

/// <summary>A change that stays in its scene but lets the offers step in. An offer's scene is laid over it.</summary>
public class SimulationTransitionOffersHandler : SimulatedTransition
{
    private readonly string transition_name;
    private bool _isOfferSceneUp;

    public SimulationTransitionOffersHandler(string transition_name, Action? screen_changed, float duration)
        : base(transition_name, screen_changed, duration) => this.transition_name = transition_name;

    protected internal override void CompleteOffer(ISceneOffer offer)
    {
        // A repeated call stops here, so the curtain and the load are set going once per offer
        // scene.
        if (!_isOfferSceneUp)
            return;
        SceneLoaderBase.LogDebug("Complete offer");
        _isOfferSceneUp = false;
        // The offer's scene may be done before the curtain has lifted on it.
        loadAction.Kill();
        // ContinueLoad starts nothing while this field is set, so it must be null before the
        // curtain is down.
        loadAction = null;
        Cover(ContinueLoad);
    }

    protected override void OnCovered()
    {
        var reply = SceneLoaderBase.CheckAllOffers(transition_name, SceneLoaderBase.transition_simulation);
        // An offer scene that fails to load falls through to ContinueAfter, which goes straight on
        // to the load.
        if (reply != OfferReply.ShownNoAds || !TryOpenOfferScene())
            ContinueAfter(reply);
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        var startTime = Clock.UnscaledTime;
        // Both names start out equal and differ only once an offer's scene has been put into
        // target_scene.
        if (target_scene != transition_name)
        {
            var unloading = SceneDirector.Unload(target_scene);
            while (unloading is { IsDone: false })
                yield return Wait.NextFrame;
            target_scene = transition_name;
        }

        yield return Wait.For(WaitBehindCurtain(startTime));
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        CompleteAndCallBack();
    }

    private bool TryOpenOfferScene()
    {
        ShowLoadingUI();
        SceneLoaderBase.LogDebug("Load Offer scene: " + target_scene);
        if (SceneDirector.Load(target_scene, SceneLoadMode.Additive) is not { } loading)
            return false;
        _isOfferSceneUp = true;
        loadAction = CoroutineHandler.Start(RevealOfferScene(loading));
        return true;
    }

    private IEnumerator<Wait> RevealOfferScene(SceneOperation loading)
    {
        yield return Wait.For(FinishAnimation(Clock.UnscaledTime));
        while (!loading.IsDone)
            yield return Wait.NextFrame;

        if (SceneDirector.FindLoaded(target_scene) is { } scene)
        {
            // The scene underneath has a listener already.
            scene.Roots.Select(root => root.TryGet<AudioListener>()).FirstOrDefault(found => found != null)?.Enabled = false;
            SceneDirector.SetActive(scene);
        }

        loadAction = null;
        Uncover();
    }
}
