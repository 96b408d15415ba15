using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace TAVI;

/// <summary>The framework's shared helpers: logging, stored stamps and text.</summary>
public static partial class Utils
{
    private const string UidPref = "UID";

    public static bool isEditor => EditorBridge.isEditor;

    public static DevicePlatform GetTargetPlatform() => EditorBridge.GetTargetPlatform();

    public static string GetApplicationBundle(DevicePlatform platform) => EditorBridge.GetApplicationBundle(platform);

    public static void LogException(Exception e, string prefix = "") => CatchedException.Log(prefix, e);

    /// <summary>Calls the action, if there is one; a failure is logged under the prefix and goes no further.</summary>
    public static void TryCall(Action? action, string prefix)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            LogException(failure, prefix);
        }
    }

    /// <summary>A module's log tag, such as "Audio ► "; the editor shows it bold and in the colour ("#rrggbb").</summary>
    public static string LogTag(string module, string color) =>
        isEditor ? $"<color={color}><b>{module} ► </b></color>" : $"{module} ► ";

    /// <summary>The identifier of this installation, made when it is first asked for.</summary>
    public static string GetUID()
    {
        if (!Preferences.HasKey(UidPref))
        {
            Preferences.SetString(UidPref, Rng.NewGuid().ToString());
            NextFrameCall.SavePrefs();
        }

        return Preferences.GetString(UidPref);
    }

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static void SetCurrentTimeToPref(string prefKey)
    {
        Preferences.SetString(prefKey, Device.Now.LocalDateTime.ToBinary().ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string prefKey, int days, bool defVal = true) =>
        HasTimePassed(prefKey, TimeSpan.FromDays(days), defVal);

    /// <summary>Whether the stored stamp is older than the delay; the default when there is no readable stamp.</summary>
    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool defVal = true)
    {
        if (!long.TryParse(Preferences.GetString(prefKey), CultureInfo.InvariantCulture, out var stamp))
            return defVal;
        try
        {
            return Device.Now.LocalDateTime > DateTime.FromBinary(stamp) + delay;
        }
        catch (ArgumentException)
        {
            return defVal;
        }
    }

    public static T ToEnum<T>(string? value, T defaultValue) where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase: true, out var parsed) ? parsed : defaultValue;

    /// <summary>Drops character references such as "&amp;#39;". One that is never closed stays.</summary>
    public static string UnencodeHtml(string text) => CharacterReference().Replace(text, "");

    [GeneratedRegex("&#[^;]*;")]
    private static partial Regex CharacterReference();
}
