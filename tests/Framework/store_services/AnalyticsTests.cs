/*
 * Checks what the analytics layer hands to its two back ends, Mobile and Engine. A test starts a
 * framework run for a chosen platform, logs through AnalyticsManager and then compares the
 * recorded events as text. Both services are read afresh through static properties and must be
 * RecordingAnalytics, or the cast in Recorded throws. A run therefore has to be started before
 * either list is looked at.
 */
using System.Globalization;
using TAVI;

namespace SleepyHouse.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The first letter is U+0421, the Cyrillic Es, which looks like a Latin C. Retyped with a
    /// Latin letter it would name another setting.
    /// </summary>
    private const string Sampling = "\u0421uttingScreenViewEvent";

    private static IEnumerable<string> Mobile => Recorded(AnalyticsServices.Mobile);
    private static IEnumerable<string> Engine => Recorded(AnalyticsServices.Engine);

    [Fact]
    public void On_a_phone_the_start_and_the_scenes_are_reported_and_screen_views_are_sampled()
    {
        using var run = FrameworkRun.Launch(configure: host => host.On(DevicePlatform.Ios));
        var remote = (LocalRemoteSettings)AnalyticsServices.RemoteSettings;
        remote.Publish(Sampling, 1);
        run.Advance(2);

        // Raised only after MainMenu was reported at 1, so Mobile is expected to miss the Room
        // view while Engine still gets it.
        remote.Publish(Sampling, int.MaxValue);
        // The mode ends up in the reported screen name, hence Room_2.
        AnalyticsManager.game_mode = 2;
        SceneLoaderBase.SwitchViaEmpty("Room");
        run.FinishSceneChange();

        Assert.Equal(["StartApplication", "screen_view screen_class=game.scene screen_name=MainMenu"], Mobile);
        Assert.Equal(
            ["LogScreen screen=InitScene", "StartApplication", "LogScreen screen=MainMenu", "LogScreen screen=Room_2"], Engine);
        Assert.True(AnalyticsServices.Engine is { LimitsUserTracking: true, SendsDeviceStatistics: false });
    }

    [Theory]
    [InlineData(DevicePlatform.Desktop)]
    [InlineData(DevicePlatform.Editor)]
    public void Elsewhere_nothing_reaches_a_back_end(DevicePlatform platform)
    {
        using var run = FrameworkRun.Start(configure: host => host.On(platform));

        AnalyticsManager.Log(AnalyticsEvents.Promo, "seen");

        Assert.Empty(Mobile.Concat(Engine));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Each_back_end_converts_the_values_and_drops_only_what_it_cannot_send()
    {
        using var run = FrameworkRun.Launch(configure: host => host.On(DevicePlatform.Android));

        AnalyticsManager.Log("Mixed", new Dictionary<string, object?> { ["text"] = " a ", ["real"] = 2.5, ["flag"] = true });
        AnalyticsManager.Log("Absent", "value", null);
        // 1L << 40 is 1099511627776, too large for an int: Engine records it and Mobile does not.
        AnalyticsManager.Log("Huge", "value", 1L << 40);
        AnalyticsManager.Log(new string('x', 41));

        Assert.Equal(["Mixed text=a real=2.5 flag=True", "Absent value=0"], Mobile);
        // Engine has already recorded one entry before Mixed, so that one is skipped. It keeps the
        // spaces that Mobile trims, and has no Absent event where Mobile sends 0.
        Assert.Equal(["Mixed text= a  real=2.5 flag=True", "Huge value=1099511627776"], Engine.Skip(1));
        Assert.Equal(3, run.Errors.Count());
    }

    [Theory]
    [InlineData("two words", "key", 1, "Param names may only contain")]
    [InlineData("Event", "a.key", 1, "Param names may only contain")]
    [InlineData("Event", "key", 100, "Param values can be up to 100")]
    [InlineData("Event", "key", 99, null)]
    public void The_editor_points_out_what_a_back_end_would_refuse(string name, string key, int letters, string? error)
    {
        using var run = new TestRun(configure: host => host.On(DevicePlatform.Editor));

        // The leading # counts too: 99 letters make a value of 100 characters, which passes, and
        // 100 letters make 101.
        AnalyticsManager.Log(name, key, "#" + new string('x', letters));

        // With no error expected, a message of any kind makes the list non-empty and fails the
        // row.
        Assert.Equal(error is null ? [] : [true], run.Errors.Select(message => message.Contains(error ?? "")));
    }

    [Fact]
    public void The_text_form_of_fields_is_typed_and_the_same_under_a_decimal_comma()
    {
        var usual = CultureInfo.CurrentCulture;
        // Comma and point swap roles here, so a parser that followed the current culture could
        // read 2.5 as 25.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            var fields = AnalyticsManager.ConvertStringToFieldss("level:3;time: 2.5:dropped;;a:-1;b:1.2.3;c:");

            // Only 3 and 2.5 become numbers; -1 and 1.2.3 stay text. The third part of time and
            // the empty entry vanish, and c, which has no value, becomes the value of the key
            // message.
            Assert.Equal([3, 2.5f, "-1", "1.2.3", "c"], fields.Values);
            Assert.Equal("level:3;time:2.5;a:-1;b:1.2.3;message:c", AnalyticsManager.ConvertFieldsToString(fields));
            Assert.Throws<ArgumentException>(() => AnalyticsManager.ConvertStringToFieldss("one;two"));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    private static IEnumerable<string> Recorded(object service) =>
        ((RecordingAnalytics)service).Events.Select(recorded => recorded.ToString());
}
