/*
 * Keeps a plug object active exactly while the device reports no network, checked once a second
 * for as long as the component is enabled.
 */
namespace TAVI;

/// <summary>Shows a plug object while the device is offline.</summary>
public sealed class NoInternetPlug : Component, IPressHandler
{
    private const float RefreshSeconds = 1;

    private Routine? _refreshing;

    /// <summary>Plug will be displayed when is no Internet connection.</summary>
    public SceneObject? plug { get; init; }

    /// <summary>Active when TAVISettings.settings.asset_bundle_storage_enabled only.</summary>
    public bool forAssetBundlesOnly { get; init; }

    private static bool IsOffline => Device.Reachability == Reachability.None;

    public void OnPointerDown(PointerEvent pointer)
    {
        // The routine handle doubles as the "monitoring is on" flag: it is null when OnEnabled
        // returned early because asset bundle storage is off, and a press then selects nothing.
        if (_refreshing != null && IsOffline)
            EventSystem.Current?.Selected = Owner;
    }

    protected override void OnEnabled()
    {
        if (forAssetBundlesOnly && !TAVISettings.settings.asset_bundle_storage_enabled)
            return;
        // Refreshes at once so that the plug is right from the start, whatever delay the repeating
        // routine has before its first run.
        Refresh();
        _refreshing = this.InvokeRepeating(Refresh, RefreshSeconds);
    }

    protected override void OnDisabled()
    {
        _refreshing.Kill();
        _refreshing = null;
    }

    private void Refresh()
    {
        if (plug is { Exists: true })
            plug.Active = IsOffline;
    }
}
