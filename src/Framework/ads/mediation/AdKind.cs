namespace TAVI;

/// <summary>One kind of advert. Its bit in <see cref="AdTypeFlags"/> is the one at its number.</summary>
public enum AdKind
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    Native = 3,
    None = 4,
}
