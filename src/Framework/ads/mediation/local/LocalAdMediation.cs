namespace TAVI;

/// <summary>The ways in which the local mediation can be made to fail.</summary>
public enum LocalAdFault
{
    None,
    CannotStart,

    /// <summary>There are no paid adverts, as when the device is offline.</summary>
    NoFill,

    /// <summary>A full-screen advert is ready, and then fails to open.</summary>
    CannotShow,
}

/// <summary>Stands in for a phone's advert mediation: it draws placeholders, and nothing leaves the machine.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private float _intervalStart = float.MinValue;

    public AdMediationSettings Settings { get; } = new();
    public AdProviderSetup ProjectSetup { get; set; } = new();

    /// <summary>The least unscaled seconds between two interstitials.</summary>
    public float InterstitialInterval { get; set; } = 30;

    public LocalAdFault Fault { get; set; }

    /// <summary>What every placeholder claims to have paid.</summary>
    public AdImpression Price { get; set; } = new(PriceAccuracy.Undisclosed, 0);

    internal bool HasIntervalPassed => Clock.UnscaledTime >= _intervalStart + InterstitialInterval;

    internal bool HasFill => Fault != LocalAdFault.NoFill && Device.Reachability != Reachability.None;

    public void RestartInterstitialInterval() => _intervalStart = Clock.UnscaledTime;

    public IAdProvider Initialize(AdProviderSetup setup)
    {
        if (!Device.IsMobile && !Device.IsEditor)
            throw new NotSupportedException($"Adverts are not supported on the platform {Device.Platform}.");
        if (Fault == LocalAdFault.CannotStart)
            throw new InvalidOperationException("The advert mediation could not start.");
        return new LocalAdProvider(this, setup);
    }
}
