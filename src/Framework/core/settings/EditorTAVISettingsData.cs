/*
 * Plain data whose initial values take effect whenever EditorTAVISettings has to create the object
 * itself.
 */
namespace TAVI;

/// <summary>Folders and switches that matter only while editing.</summary>
public class EditorTAVISettingsData
{
    public string game_folder = "Assets/Game";
    public string bundles_source_folder = "Assets/Game/Bundles";
    public string bundles_output_folder = "AssetBundles";
    public string multi_language_folder = "MultiLanguage";
    public string non_language_folder = "NonLanguage";

    public bool always_local_url_in_editor = true;
    public bool project_visualisation = true;
    public bool check_version_scaffold = true;
    /// <summary>
    /// When false, TAVISettings.AllowedAssetBundles returns false in the editor even if bundle
    /// storage is enabled.
    /// </summary>
    public bool allow_asset_bundles_in_editor = true;
}
