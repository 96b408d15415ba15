namespace TAVI;

/// <summary>The older way to wait for the network.</summary>
[Obsolete("Functional moved to WaitAllowInternet yield instruction.")]
public static class NetworkReachabilityHandler
{
    [Obsolete("Use WaitAllowInternet.isUseWiFiOnly instead")]
    public static bool isUseWiFiOnly
    {
        get => WaitAllowInternet.isUseWiFiOnly;
        set => WaitAllowInternet.isUseWiFiOnly = value;
    }

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.WaitingText;

    public static WaitAllowInternet WaitAllowLoading() => new();

    public static WaitAllowInternet WaitAllowLoading(Func<bool>? IsStillWaitReachable, Func<bool>? isDisplayDialog) =>
        new(IsStillWaitReachable, isDisplayDialog);
}
