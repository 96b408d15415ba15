namespace TAVI;

/// <summary>Opens a fixed address, by default the maker's site.</summary>
public sealed class OpenURL : PointerClickBase
{
    public string URL = StoreAddresses.MakerSite;
    public string overrideForIOS = "";

    protected override void Click(PointerEvent pointer) =>
        Device.OpenAddress(Device.Platform == DevicePlatform.Ios && overrideForIOS != "" ? overrideForIOS : URL);
}
