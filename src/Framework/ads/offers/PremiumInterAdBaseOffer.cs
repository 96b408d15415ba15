namespace TAVI;

/// <summary>Shows the second manager's interstitial after the listed scenes, while ordinary interstitials are off.</summary>
public abstract class PremiumInterAdBaseOffer : AdvertOffer
{
    public override int priority => -290;

    private protected override IAdProvider? Manager => AdsManager.promo;

    public override bool IsEmpty() => ScenesList() is not { Count: > 0 };

    public override bool CanBeShown(string current_scene) =>
        base.CanBeShown(current_scene) && !AdsInterop.AllowAdditionalAd && Lists(current_scene);
}
