/*
 * Supplies the editing settings for a run: null outside the editor, otherwise the asset the bridge
 * finds or, when it finds none, a new one with class defaults.
 */
namespace TAVI;

/// <summary>The editor's own settings; there are none on a device.</summary>
public static class EditorTAVISettings
{
    private const string AssetPath = "Assets/Game/Scripts/CustomSettings/EditorSettingsData.asset";

    private static readonly PerRun<EditorTAVISettingsData?> _settings = new(() => Utils.isEditor ? Load() : null);

    public static EditorTAVISettingsData? settings => _settings.Value;

    /// <summary>
    /// Never null, because CreateScriptableAsset refuses only when asked to confirm.
    /// </summary>
    private static EditorTAVISettingsData? Load() =>
        EditorBridge.LoadAssetAtPathOrFindType<EditorTAVISettingsData>(AssetPath)
        ?? Utils.CreateScriptableAsset<EditorTAVISettingsData>(AssetPath);
}
