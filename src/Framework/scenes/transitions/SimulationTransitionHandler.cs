namespace TAVI;

/// <summary>A change that stays in its scene, to run an action, and perhaps an advert, behind the curtain.</summary>
public class SimulationTransitionHandler(Action? screen_changed, Action? show_ads, float duration)
    : SimulatedTransition(SceneLoaderBase.transition_simulation, screen_changed, duration)
{
    protected override void OnCovered()
    {
        if (show_ads is null || AdsInterop.isFullscreenAdVisible)
        {
            ContinueLoad();
            return;
        }

        Utils.TryCall(show_ads, SceneLoaderBase.LogTag + "show ads");
        ContinueAfter(OfferReply.ShowWithAds);
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        yield return Wait.For(WaitBehindCurtain(Clock.UnscaledTime));
        CompleteAndCallBack();
    }
}
