namespace TAVI;

/// <summary>Opens the privacy policy or the terms of use, and hides itself when the settings have no such address.</summary>
public sealed class OpenPolicyURL : PointerClickBase
{
    public bool openTermsOfUse;

    private string Address => (Device.Platform, openTermsOfUse) switch
    {
        (DevicePlatform.Ios, true) => TAVISettings.settings.ios_terms_url,
        (DevicePlatform.Ios, false) => TAVISettings.settings.ios_policy_url,
        (_, true) => TAVISettings.settings.android_terms_url,
        (_, false) => TAVISettings.settings.android_policy_url,
    };

    /// <summary>Without an address for this device the link hides.</summary>
    public bool HasAddress => !string.IsNullOrEmpty(Address);

    protected override void OnStart()
    {
        if (!HasAddress)
            Owner.Hide();
    }

    protected override void Click(PointerEvent pointer) => Device.OpenAddress(Address);
}
