namespace TAVI;

/// <summary>Opens the app's store page. It shows only on Android, and only while an update is pending.</summary>
public sealed class UpdateAppButton : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => Device.OpenAddress(ConstSettings.GetApplicationMarketURL());

    protected override void OnWake()
    {
        if (Device.Platform == DevicePlatform.Android)
        {
            if (CheckVersionModule.IsAvailableUpdateApp())
                return;
            CheckVersionModule.OnVersionChecked += OnVersionChecked;
        }

        Owner.Hide();
    }

    protected override void OnDestroyed() => CheckVersionModule.OnVersionChecked -= OnVersionChecked;

    private void OnVersionChecked(string newVersion)
    {
        if (CheckVersionModule.IsAvailableUpdateApp())
            Owner.Show();
    }
}
