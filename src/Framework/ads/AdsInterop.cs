/*
 * Holds which advert types are enabled, whether sound is muted and whether a fullscreen advert is
 * on screen, and raises an event when one of them is written. InitAndGetAd settles the bounds and
 * the starting set from the preferences; later writes go through enabledAds, which clamps, saves
 * and announces. All of it lives in one State per run, reached through _state.
 */
namespace TAVI;

/// <summary>The advert state, for services that know nothing of the mediation layer.</summary>
public static class AdsInterop
{
    public const string enabledAdTypesInPrefs = "typesadsavailable";
    public const string deprecatedAdStateInPrefs = "AdmobDisabled";

    /// <summary>
    /// The second delegate reads _state.Value itself, so it has to run once the new State can be
    /// reached. It gives the bounds a usable default until a caller passes narrower ones.
    /// </summary>
    private static readonly PerRun<State> _state = new(() => new(), _ => InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None));

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => _state.Value.enabledAdsChange += value;
        remove => _state.Value.enabledAdsChange -= value;
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => _state.Value.mutedSoundsChange += value;
        remove => _state.Value.mutedSoundsChange -= value;
    }

    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => _state.Value.fullscreenAdVisibilityChanged += value;
        remove => _state.Value.fullscreenAdVisibilityChanged -= value;
    }

    /// <summary>Types that are always enabled.</summary>
    public static AdTypeFlags minimumAds
    {
        get => _state.Value.minimumAds;
        // Setting a bound does not touch the enabled set; it takes effect at the next write of
        // enabledAds or call of InitAndGetAd.
        set => _state.Value.minimumAds = value;
    }

    /// <summary>Types that may be enabled at all.</summary>
    public static AdTypeFlags supportedAds
    {
        get => _state.Value.supportedAds;
        set => _state.Value.supportedAds = value;
    }

    /// <summary>The stored set of enabled types, kept between the minimum and the supported ones.</summary>
    public static AdTypeFlags enabledAds
    {
        get => _state.Value.enabledAdsFlags;
        set
        {
            // The minimum is added after the mask, so it wins even over an unsupported type. With
            // supported 7 and minimum 1, writing 10 gives (10 & 7) | 1 = 3.
            value = (value & supportedAds) | minimumAds;
            if (value == enabledAds)
                return;
            Preferences.SetInt(enabledAdTypesInPrefs, (int)value);
            // The older key is dropped once the newer one is written, leaving one source for the
            // next start.
            Preferences.DeleteKey(deprecatedAdStateInPrefs);
            NextFrameCall.SavePrefs();
            // Stored before the event, so a handler that reads enabledAds or AllowAdditionalAd
            // sees the new set.
            _state.Value.enabledAdsFlags = value;
            _state.Value.enabledAdsChange.Invoke(value);
        }
    }

    public static bool muteSounds
    {
        get => _state.Value.muteSoundsField;
        set
        {
            if (value == muteSounds)
                return;
            _state.Value.muteSoundsField = value;
            _state.Value.mutedSoundsChange.Invoke(value);
        }
    }

    /// <summary>Every write is announced, so that an advert that failed to open still releases whoever waits.</summary>
    public static bool isFullscreenAdVisible
    {
        get => _state.Value.fullscreenAdVisibleField;
        set
        {
            _state.Value.fullscreenAdVisibleField = value;
            _state.Value.fullscreenAdVisibilityChanged.Invoke(value);
        }
    }

    public static bool AllowAdditionalAd => enabledAds.HasFlag(AdTypeFlags.Interstitial) && (Utils.isEditor || Device.IsMobile);

    /// <summary>
    /// Sets the bounds and works out the enabled set. The stored key comes first; without it, a
    /// nonzero older key means the minimum; without either, the present set stays, or all supported
    /// types if none is enabled. With supported 7, minimum 0 and a stored 10 the result is 2.
    /// </summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supportedAds, AdTypeFlags minimumAds)
    {
        var state = _state.Value;
        (state.supportedAds, state.minimumAds) = (supportedAds, minimumAds);

        var anyEnabled = state.enabledAdsFlags != AdTypeFlags.None;
        var stored = anyEnabled ? state.enabledAdsFlags : supportedAds;
        if (Preferences.HasKey(enabledAdTypesInPrefs))
            stored = (AdTypeFlags)Preferences.GetInt(enabledAdTypesInPrefs, (int)supportedAds);
        else if (Preferences.GetInt(deprecatedAdStateInPrefs) != 0)
            stored = minimumAds;

        var result = minimumAds | (supportedAds & stored);
        // With nothing enabled so far the result is filled in silently. Otherwise the setter runs,
        // so a change is saved and announced: 15 narrowed to a support of 7 writes 7 and raises
        // the event.
        if (anyEnabled)
            enabledAds = result;
        else
            state.enabledAdsFlags = result;
        return result;
    }

    private sealed class State
    {
        public AdTypeFlags enabledAdsFlags;
        public AdTypeFlags minimumAds;
        public AdTypeFlags supportedAds;
        public bool muteSoundsField;
        public bool fullscreenAdVisibleField;
        public SafeEvent<Action<AdTypeFlags>> enabledAdsChange = new();
        public SafeEvent<Action<bool>> mutedSoundsChange = new();
        public SafeEvent<Action<bool>> fullscreenAdVisibilityChanged = new();
    }
}
