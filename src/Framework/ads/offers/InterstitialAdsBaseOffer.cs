namespace TAVI;

/// <summary>Shows an interstitial after every scene that is not on its list. It is the last offer to be asked.</summary>
public abstract class InterstitialAdsBaseOffer : AdvertOffer
{
    public override int priority => -300;

    private protected override IAdProvider? Manager => AdsManager.current;

    public override bool CanBeShown(string current_scene) => base.CanBeShown(current_scene) && !Lists(current_scene);
}
