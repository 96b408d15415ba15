using System.Globalization;

namespace TAVI;

/// <summary>The configuration of a build. What the settings file leaves out keeps the value given here.</summary>
public class TAVISettingsData
{
    private const string PolicySite = "https://policy.sleepyhouse.invalid/";

    public string android_policy_url = PolicySite + "android/privacy_policy_app.html";
    public string ios_policy_url = PolicySite + "ios/privacy_policy_app.html";
    public string android_terms_url = PolicySite + "android/terms_of_use_app.html";
    public string ios_terms_url = PolicySite + "ios/terms_of_use_app.html";

    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;
    public Languages.Language audio_standard_lang = Languages.Language.Russian;

    /// <summary>A group's index here is its id everywhere.</summary>
    public AudioGroupSettings[] audio_groups =
    [
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 0.8f),
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 1),
        new(isMusicLike: true, isSoloGroup: true, volume_multiplier: 0.3f),
    ];

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;
    public string first_scene_name = "MainMenu";
    public string video_player_scene_name = "VideoPlayer";

    [Obsolete("Pass a fade duration of 0 for a change without a fade.")]
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Languages.Language[] available_languages = [Languages.Language.English, Languages.Language.Russian];

    /// <summary>Languages whose tables ship with the application even when the others are downloaded.</summary>
    public Languages.Language[] localized_local_storage = [];

    public TextFormat locale_text_format = TextFormat.none;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;
    public string global_bundle_storage_path = "";

    /// <summary>0 stands for the application's own version.</summary>
    public uint custom_global_assets_version = PathInfo.without_version_folder;

    [Obsolete("Deprecated! Use BundlesManager.GetBundle() instead.")]
    public PathInfo[] asssetbundle_pathes = [];

    /// <summary>The four digits that open the hidden menu. Without them it stays shut.</summary>
    public string hidden_menu_access_code = "";

    public bool experimental_logic;
    public bool portrait_orientation_only;
    public bool static_awake_initialization = true;
    public Key resized_capture_hotkey = Key.F12;
    public bool locking_capture_aspects;

    public StoreHosts store_hosts = new();

    public uint global_assets_version => custom_global_assets_version switch
    {
        PathInfo.without_version_folder => 1,
        0 => ConstSettings.GetVersionNumber(),
        var custom => custom,
    };

    public string global_assets_version_folder => custom_global_assets_version == PathInfo.without_version_folder
        ? ""
        : global_assets_version.ToString(CultureInfo.InvariantCulture);
}
