namespace TAVI;

/// <summary>The formats in which a banner can be asked for.</summary>
public enum BannerSize
{
    NotChosen = 0,
    Banner = 1,
    AdaptiveBanner = 2,
    SmartBanner = 3,
    Leaderboard = 4,
    MediumRectangle = 5,
}
