/*
 * Blocks a routine frame by frame until the network can be used or the caller's first callback
 * returns false. Each MoveNext reads the reachability, ends the wait if it can, and otherwise
 * hides or opens a warning panel. The WiFi-only choice is shared by all instances in a run, and
 * the advice panel's buttons change it, which can end the wait on a later frame.
 */
namespace TAVI;

/// <summary>Holds a routine until the network is usable, with a warning panel while it waits.</summary>
/// <param name="IsStillWaitReachable">Asked each frame whether to go on waiting.</param>
/// <param name="isDisplayDialog">Asked each frame whether the panel may be shown.</param>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null)
    : SteppedRoutine
{
    private static readonly PerRun<bool> _wifiOnly = new();

    /// <summary>
    /// Set when a panel opens and cleared only by HideMessage, so an unchanged network state opens
    /// one panel, not one each frame.
    /// </summary>
    private bool dialogVisible;
    private Reachability? currentReachability;
    private WarningPanel? panel;

    public static bool isUseWiFiOnly
    {
        get => _wifiOnly.Value;
        set => _wifiOnly.Value = value;
    }

    internal static string WaitingText => Languages.Choose("Waiting for network connection", "Ожидание сетевого подключения");

    public override bool MoveNext()
    {
        var reachability = Device.Reachability;
        var usable = reachability == Reachability.LocalNetwork || (reachability == Reachability.Carrier && !isUseWiFiOnly);
        if (usable || IsStillWaitReachable?.Invoke() == false)
        {
            HideMessage();
            return false;
        }

        // The stored state starts as null, so the first waiting frame always lands here and a
        // panel opens on the second at the earliest. A change from None to Carrier likewise closes
        // the old panel first, and the next frame opens the one that fits.
        if (reachability != currentReachability || isDisplayDialog?.Invoke() == false)
        {
            currentReachability = reachability;
            HideMessage();
        }
        else if (!dialogVisible)
        {
            // Carrier gets this far only while isUseWiFiOnly is true, since otherwise it counts as
            // usable above.
            panel = reachability == Reachability.Carrier ? ShowWiFiAdvice() : ShowPanel(WaitingText).SetEndlessProgress(true);
            dialogVisible = true;
        }

        return true;
    }

    public void HideMessage()
    {
        panel?.HideMessage();
        (panel, dialogVisible) = (null, false);
    }

    private static WarningPanel ShowWiFiAdvice()
    {
        var advice = ShowPanel(Languages.Choose("Recommended to use WiFi only", "Рекомендуется использовать только сеть WiFi"));
        // Accepting with the toggle off, or cancelling, sets isUseWiFiOnly to false, so the next
        // MoveNext on Carrier ends the wait.
        return advice
            .SetToggle(Languages.Choose("Using WiFi only", "Использовать WiFi сеть"), null, def_value: true)
            .OnAccept(() => isUseWiFiOnly = advice.TryGetToggleValue(out var wifiOnly) ? wifiOnly : isUseWiFiOnly, true)
            .OnCancel(() => isUseWiFiOnly = false, true);
    }

    private static WarningPanel ShowPanel(string message) =>
        WarningPanel.Show(message, layer_above_fade: true, isOrderedView: true);
}
