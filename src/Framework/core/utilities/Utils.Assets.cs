namespace TAVI;

// Data assets: plain settings objects that start from their class defaults.
public static partial class Utils
{
    /// <summary>Null when a file is in the way and the user does not agree to replace it.</summary>
    public static T? CreateScriptableAsset<T>(string path, bool askCreateAsset = false) where T : class, new()
    {
        var question = "Failed to read current settings. You can create default settings or try again later. Path: " + path;
        if (askCreateAsset && File.Exists(path)
            && !EditorBridge.DisplayDialog("Confirm creation of the settings asset", question, "Create", "Cancel"))
            return null;

        var asset = new T();
        EditorBridge.SaveAsset(asset, path);
        return asset;
    }

    /// <summary>An asset of the game's own subclass of that name.</summary>
    public static T CreateScriptableAsset<T>(string path, string typeName) where T : class, new() =>
        CreateScriptableAssetWithType<T>(path, $"{typeName}, {UsedAssemblies.Game}");

    /// <summary>An asset of the named type, or a plain <typeparamref name="T"/> when that is missing or no such asset.</summary>
    public static T CreateScriptableAssetWithType<T>(string path, string fullTypeName) where T : class, new()
    {
        try
        {
            if (Type.GetType(fullTypeName) is { } type && Activator.CreateInstance(type) is T asset)
            {
                EditorBridge.SaveAsset(asset, path);
                return asset;
            }
        }
        catch (Exception)
        {
            // A type that cannot be made counts as missing.
        }

        return new T();
    }

    [Obsolete("Moved to EditorBridge.TryReplaceScriptLinkInAsset<T>()")]
    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo) where T : class =>
        EditorBridge.TryReplaceScriptLinkInAsset<T>(path, scriptInfo);
}
