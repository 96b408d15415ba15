/*
 * Checks which addresses Device hands to the host for opening, and how the host's safe area is
 * turned into the coordinates of the picture.
 */
namespace SleepyHouse.Tests.Platform;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.invalid/privacy?a=1%3D2", true)]
    [InlineData("market://details?id=org.example&referrer=utm_source%3DSelf", true)]
    [InlineData("http://example.invalid/", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("https://example.invalid/\" --flag", false)]
    public void Only_https_and_store_addresses_are_opened(string address, bool opened)
    {
        using var run = new TestRun();

        Device.OpenAddress(address);

        Assert.Equal(opened ? [address] : [], run.Run.Host.Device.OpenedAddresses);
    }

    [Fact]
    public void The_safe_area_is_given_in_screen_pixels_without_the_bars()
    {
        using var run = new TestRun(configure: host => host with { WindowWidth = 800, WindowHeight = 800 });
        // The picture keeps 4:3, so a square window of 800 has bars of 100 above and below it.
        Assert.Equal(new Rect(0, 0, 800, 600), Device.SafeArea);

        run.Run.Host.Device.SafeArea = new Rect(40, 0, 760, 670);
        // The host counts y from the top and the result from the bottom. The picture spans 100 to
        // 700 in the window and the safe area ends at 670, which leaves 570 in height and 30
        // below.
        Assert.Equal(new Rect(40, 30, 760, 570), Device.SafeArea);
    }
}
