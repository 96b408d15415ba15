namespace SleepyHouse.Shell;

/// <summary>An interstitial may follow a room or a mini-game, but never the house or an offer's own scene.</summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    private readonly HashSet<string> not_allowed_interstitial =
        [nameof(Scenes.None), nameof(Scenes.MainMenu), nameof(Scenes.RateMeScene), nameof(Scenes.HomeADSBox)];

    public override IReadOnlyCollection<string> ScenesList() => not_allowed_interstitial;
}
