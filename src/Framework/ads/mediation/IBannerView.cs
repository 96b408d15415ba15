namespace TAVI;

/// <summary>Why a banner could not be shown.</summary>
public enum BannerError
{
    Disabled,
    NoFill,
}

/// <summary>A banner laid over the game.</summary>
public interface IBannerView
{
    event Action<IBannerView, AdImpression> Presented;
    event Action<IBannerView, BannerError> Failed;
    event Action<IBannerView> Hidden;

    BannerPosition Position { get; set; }

    BannerSize Size { get; }

    /// <summary>What it covers, in screen pixels.</summary>
    Rect ScreenBounds { get; }

    void SetActive(bool active);
}
