namespace TAVI;

/// <summary>A set of advert types. The mediation layer uses the same bits.</summary>
[Flags]
public enum AdTypeFlags
{
    None = 0,
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    Native = 8,
    Everything = Small | Interstitial | Rewarded | Native,
}
