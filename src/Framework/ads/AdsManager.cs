using EngineLog = SleepyHouse.Engine.Log;

namespace TAVI;

/// <summary>The one entry to advertising. It starts the mediation layer and turns its callbacks into events.</summary>
public partial class AdsManager
{
    private const float StartDelay = 5;

    private static readonly PerRun<State> _state =
        new(() => new(), state => state.small_banner_lifecycle = new SmallBannerAdLifecycle(null));

    /// <summary>A build for phones puts its own here before the first scene.</summary>
    public static IAdMediation Mediation
    {
        get => _state.Value.Mediation;
        set => _state.Value.Mediation = value;
    }

    /// <summary>The main manager; none for the first seconds, and none at all where adverts are not supported.</summary>
    public static IAdProvider? current => _state.Value.current;

    /// <summary>A second manager for interstitials, made only while every advert type is off.</summary>
    public static IAdProvider? promo => _state.Value.promo;

    private static string LogTag => Utils.isEditor ? Utils.LogTag("Ads", "#07EE00") : "[Ads] ";

    public static void AwakeManager()
    {
        AwakeStatic.Done(typeof(AdsManager));
        // The default banner policy comes with the state, and must be there for the first scene change.
        _ = _state.Value;
        if (Utils.isEditor)
            CreateManager();
        else
            DelayedCallHandler.DelayedCallScaled(CreateManager, StartDelay);
    }

    public static bool IsAdsEnabled() => AdsInterop.AllowAdditionalAd;

    public static bool IsAdsEnabled(AdTypeFlags types) => AdsInterop.enabledAds.HasFlag(types);

    public static bool IsAdsProcessing(AdKind kind) => current?.IsEnabled(kind) == true;

    /// <summary>A rewarded advert that is switched off is always ready: the reward is then given for nothing.</summary>
    public static bool IsAdReady(AdKind kind) => IsFreeReward(kind) || current?.IsReady(kind) == true;

    public static string GetInfoLastActiveAd(AdKind kind) => current?.GetLastNetwork(kind) ?? "";

    public static double GetTotalRevenue(AdTypeFlags types) =>
        (types.HasFlag(AdTypeFlags.Small) ? _state.Value.totalBannerRevenue : 0)
        + (types.HasFlag(AdTypeFlags.Interstitial) ? _state.Value.totalInterRevenue : 0)
        + (types.HasFlag(AdTypeFlags.Rewarded) ? _state.Value.totalRewardRevenue : 0);

    internal static void Log(string message)
    {
        if (Mediation.Settings.IsDebugMode)
            EngineLog.Info(LogTag + message);
    }

    internal static void Log(string message, object target) => Log($"{target.GetType().Name} {message}");

    internal static void LogWarning(string message) => EngineLog.Warning(LogTag + message);

    internal static void LogError(string message) => EngineLog.Error(LogTag + message);

    private sealed class State
    {
        public IAdMediation Mediation = new LocalAdMediation();
        public IAdProvider? current;
        public IAdProvider? promo;
        public IBannerView? bannerView;
        public BaseBannerLifecycle? small_banner_lifecycle;
        public BannerSize bannerSize;

        public double totalBannerRevenue;
        public double totalInterRevenue;
        public double totalRewardRevenue;

        public SafeEvent<Action<bool>> adsEnabledEvent = new();
        public SafeEvent<Action> bannerShownEvent = new();
        public SafeEvent<Action> bannerHiddenEvent = new();
        public SafeEvent<Action> interstitialShowEvent = new();
        public SafeEvent<Action> interstitialClosedEvent = new();
        public SafeEvent<Action> rewardedShowEvent = new();
        public SafeEvent<Action> rewardedCompletedEvent = new();
        public SafeEvent<Action> rewardedClosedEvent = new();
        public SafeEvent<Action> rewardedSuccessfulOnceEvent = new();
        public SafeEvent<Action> rewardedFailOnceEvent = new();
    }
}
