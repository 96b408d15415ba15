/*
 * Checks how AdsInterop derives its enabled advert types from a stored preference, and when its
 * static properties raise their events. Each test opens a TestRun first, because both the
 * preferences and the AdsInterop state are static.
 */
using TAVI;

namespace SleepyHouse.Tests;

public sealed class AdsInteropTests
{
    /// <summary>
    /// -1 stands for nothing stored. In the last row 10 is 2 + 8; bit 8 is not among the supported
    /// types, so 2 is enabled and written back.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0, 7, 7)]
    [InlineData("AdmobDisabled", 1, 0, -1)]
    [InlineData("typesadsavailable", 2, 2, 2)]
    [InlineData("typesadsavailable", 10, 2, 2)]
    public void The_enabled_types_follow_what_is_stored_and_supported(string key, int value, int enabled, int storedAfter)
    {
        using var run = new TestRun();
        Preferences.SetInt(key, value);

        AdsInterop.InitAndGetAd(AdTypeFlags.Everything & ~AdTypeFlags.Native, AdTypeFlags.None);

        Assert.Equal((AdTypeFlags)enabled, AdsInterop.enabledAds);
        Assert.Equal(storedAfter, Preferences.GetInt("typesadsavailable", -1));
    }

    [Fact]
    public void Visibility_is_announced_on_every_write_and_the_other_values_only_when_they_change()
    {
        using var run = new TestRun();
        List<string> heard = [];
        AdsInterop.OnFullscreenAdVisibilityChanged += visible => heard.Add($"visible {visible}");
        AdsInterop.OnMuteSoundsChanged += muted => heard.Add($"muted {muted}");
        AdsInterop.OnEnabledAdsChanged += types => heard.Add($"{types}");
        AdsInterop.minimumAds = AdTypeFlags.Small;

        // The tuple assigns from left to right, which fixes the order heard. None is raised to the
        // minimum, Small, so the second pass repeats only the visibility.
        for (var i = 0; i < 2; i++)
            (AdsInterop.isFullscreenAdVisible, AdsInterop.muteSounds, AdsInterop.enabledAds) = (false, true, AdTypeFlags.None);

        Assert.Equal(["visible False", "muted True", "Small", "visible False"], heard);
    }
}
