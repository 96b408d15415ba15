namespace TAVI;

/// <summary>The seam to an editing environment. A run is always playing, and has no dialogs or asset database.</summary>
public static class EditorBridge
{
    public static bool isEditor => Device.IsEditor;

    public static bool isPlaying => true;

    public static bool GetBoolEditorPrefs(string key, bool defValue) =>
        isEditor ? Preferences.GetInt(key, defValue ? 1 : 0) != 0 : defValue;

    /// <summary>True when the editor has taken the action over.</summary>
    public static bool DelayCallIfNotPlaying(Action action) => false;

    /// <summary>True when the editor has taken the routine over.</summary>
    public static bool StartCoroutineIfNotPlaying(IEnumerator<Wait> routine) => false;

    public static bool DisplayDialog(string title, string message, string ok, string cancel) => false;

    public static void SaveAsset(object asset, string path) { }

    public static DevicePlatform GetTargetPlatform() => Device.Platform;

    public static string GetApplicationBundle(DevicePlatform platform) => Run.Current.App.Identifier;

    public static T? LoadAssetAtPathOrFindType<T>(string path) where T : class => null;

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo) where T : class => null;
}
