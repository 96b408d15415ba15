namespace TAVI;

/// <summary>The seam to whatever supplies adverts on a phone.</summary>
public interface IAdMediation
{
    AdMediationSettings Settings { get; }

    AdProviderSetup ProjectSetup { get; }

    /// <summary>No interstitial is ready until the interval has passed again.</summary>
    void RestartInterstitialInterval();

    /// <exception cref="NotSupportedException">There are no adverts on this platform.</exception>
    IAdProvider Initialize(AdProviderSetup setup);
}
