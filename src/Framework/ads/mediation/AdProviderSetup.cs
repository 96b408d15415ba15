namespace TAVI;

/// <summary>What an advert provider is built from: the project's own values, and the choices made at start-up.</summary>
public sealed record AdProviderSetup
{
    public AdTypeFlags AllowedTypes { get; init; } = AdTypeFlags.Small | AdTypeFlags.Interstitial | AdTypeFlags.Rewarded;
    public BannerSize BannerSize { get; init; }

    /// <summary>How many accounts the project has with the mediation layer.</summary>
    public int IdentifierCount { get; init; } = 1;

    public int IdentifierIndex { get; init; }
    public AdTypeFlags EnabledTypes { get; init; }

    /// <summary>Options that are handed on to single advert networks.</summary>
    public IReadOnlyList<(string Key, string Value)> Extras { get; init; } = [];
}
