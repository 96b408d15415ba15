/*
 * Keeps the player's vibration setting and passes calls to a platform plugin. The requests go
 * through CallNative, which checks the setting and the platform, finds the plugin through Bridge
 * on first use and keeps it. A missing plugin or an exception turns vibration off for the run by
 * setting Code to code_invalid. The static members share a single State object, which reads the
 * stored setting when it is created.
 */
namespace TAVI;

/// <summary>The player's choice of vibration, and the way to the motor. It works on Android only.</summary>
public static class Vibration
{
    public const string native_android_class_name = "com.taviplugins.nativevibration.Vibration";
    public const string settings_enabled = "vibroEnabled";

    /// <summary>
    /// Lives only in memory: SetEnabled stores just the enabled or disabled code, so a failure does
    /// not overwrite the player's choice.
    /// </summary>
    private const int code_invalid = -5;
    private const int code_disabled = 0;
    private const int code_enabled = 1;

    private static readonly PerRun<State> _state = new(() => new());

    public static event Action<bool> OnVibroEnabled
    {
        add => _state.Value.Switched += value;
        remove => _state.Value.Switched -= value;
    }

    /// <summary>Finds the platform's plugin by its class name, at the first request. A phone's host puts its own here.</summary>
    public static ref Func<string, IVibrationPlugin?> Bridge => ref _state.Value.Bridge;

    private static ref int valid_state => ref _state.Value.Code;
    private static ref IVibrationPlugin? native_android_class => ref _state.Value.Plugin;

    public static bool IsAllowPlatform(DevicePlatform platform) => platform == DevicePlatform.Android;

    public static bool IsEnabled() => valid_state == code_enabled;

    /// <summary>Once the plugin has failed, vibration stays off for the run; the choice is still stored.</summary>
    public static void SetEnabled(bool enabled, bool save_settings = true)
    {
        var code = enabled ? code_enabled : code_disabled;
        // A failed state is not overwritten, so switching vibration on again does not bring the
        // plugin back into use.
        if (valid_state != code_invalid)
            valid_state = code;
        if (save_settings)
        {
            Preferences.SetInt(settings_enabled, code);
            NextFrameCall.SavePrefs();
        }

        // Listeners get the requested value even after a failure, when IsEnabled remains false.
        Utils.TryCall(() => _state.Value.Switched?.Invoke(enabled), nameof(Vibration));
    }

    public static void Vibrate(long milliseconds) => CallNative(plugin => plugin.Vibrate(milliseconds));

    public static void VibratePattern(long[] pattern) => CallNative(plugin => plugin.VibratePattern(pattern));

    public static void Cancel() => CallNative(plugin => plugin.Stop());

    private static void CallNative(Action<IVibrationPlugin> call)
    {
        // Checked before the lookup, so a disabled setting or another platform never causes the
        // plugin to be sought or marked as failed.
        if (!IsEnabled() || !IsAllowPlatform(Device.Platform))
            return;

        try
        {
            // Bridge is asked only while no plugin is held. A null answer sets the invalid code,
            // and later calls then stop at the IsEnabled check.
            if ((native_android_class ??= Bridge(native_android_class_name)) is { } plugin)
                call(plugin);
            else
                valid_state = code_invalid;
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, $"Vibration: {native_android_class_name} class not found!\n");
            // This covers an exception from the call itself as well as from the lookup, so a
            // single failed vibration ends them for the run.
            valid_state = code_invalid;
        }
    }

    private sealed class State
    {
        /// <summary>
        /// With nothing stored yet, vibration counts as enabled.
        /// </summary>
        public int Code = Preferences.GetInt(settings_enabled, code_enabled);
        public Func<string, IVibrationPlugin?> Bridge = _ => new VibrationRecorder();
        public IVibrationPlugin? Plugin;
        public Action<bool>? Switched;
    }
}
