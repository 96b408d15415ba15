namespace TAVI;

/// <summary>The user's answer about personalised adverts.</summary>
public enum AdConsent
{
    Undefined = 0,
    Accepted = 1,
    Denied = 2,
}

/// <summary>The switches that hold for all of a mediation layer's providers.</summary>
public sealed class AdMediationSettings
{
    public bool CallsBackOnMainThread { get; set; }
    public bool CollectsAnalytics { get; set; }
    public bool AllowsInterstitialsForCheapVideo { get; set; }
    public AdConsent Consent { get; set; }
    public bool OptedOutOfSale { get; set; }
    public bool IsDebugMode { get; set; }
    public bool IsMuted { get; set; }
}
