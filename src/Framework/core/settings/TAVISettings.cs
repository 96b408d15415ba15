/*
 * Loads the project settings once per run and hands out the same object afterwards. The first read
 * of the settings property goes through Init, which tries the packaged text, then a newly created
 * asset, then plain defaults, so callers never get null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TAVI;

/// <summary>The project settings, read from the packaged "ProjectSettings" at their first use.</summary>
public static class TAVISettings
{
    /// <summary>
    /// The settings are public fields, which the serializer skips unless IncludeFields is set. A
    /// null for a non-nullable field raises JsonException, which Read turns into a fallback to
    /// defaults.
    /// </summary>
    private static readonly JsonSerializerOptions _format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly PerRun<TAVISettingsData?> container = new();

    public static TAVISettingsData settings => container.Value ?? Init();

    public static TAVISettingsData Init()
    {
        if (container.Value is { } loaded)
            return loaded;

        loaded = Read()
            ?? Utils.CreateScriptableAsset<TAVISettingsData>("Assets/Resources/ProjectSettings.asset", askCreateAsset: true)
            ?? new TAVISettingsData();
        // Passes the switch on to AwakeStatic once, when the settings are first loaded.
        AwakeStatic.enabled = loaded.static_awake_initialization;
        return container.Value = loaded;
    }

    /// <summary>
    /// Editor settings are null on a device, and the negated pattern lets null through, so only an
    /// explicit false blocks bundles.
    /// </summary>
    public static bool AllowedAssetBundles() =>
        settings.asset_bundle_storage_enabled && EditorTAVISettings.settings is not { allow_asset_bundles_in_editor: false };

    private static TAVISettingsData? Read()
    {
        try
        {
            var text = Resources.ReadText("ProjectSettings");
            // A file holding just the JSON word null is logged as a failure, while a missing file
            // is passed over silently.
            return text is null
                ? null
                : JsonSerializer.Deserialize<TAVISettingsData>(text, _format) ?? throw new JsonException("The settings are null.");
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Utils.LogException(failure, "ProjectSettings");
            return null;
        }
    }
}
