using TAVI;
using static TAVI.AudioToggle;

namespace SleepyHouse.Tests;

public class AudioToggleTests() : AudioTests(DevicePlatform.Android)
{
    [Theory]
    [InlineData(Toggles.Sounds, true)]
    [InlineData(Toggles.Vibro, true)]
    [InlineData(Toggles.FX, false)]
    [InlineData(Toggles.Music, false)]
    [InlineData(Toggles.Voice, false)]
    public void A_toggle_silences_its_own_subject_and_only_the_master_and_vibration_are_stored(Toggles type, bool stored)
    {
        Make(type).IsOn = true;
        Assert.Equal([type], Silenced());
        Assert.True(Make(type).IsOn);

        Restart();
        Assert.Equal(stored ? [type] : [], Silenced());
    }

    [Fact]
    public void Showing_the_state_changes_nothing()
    {
        AudioControllerBase.SetVolume(0, save_prefs: false);

        Assert.True(Make(Toggles.Sounds).IsOn);
        Assert.False(Preferences.HasKey("TAVIMainVolume"));
    }

    [Fact]
    public void Toggles_that_can_do_nothing_hide()
    {
        Assert.False(Make(Toggles.MusicDeprecated).Owner.IsShown);
        Assert.True(Make(Toggles.Vibro).Owner.IsShown);

        using var desktop = new TestRun();
        Assert.False(Make(Toggles.Vibro).Owner.IsShown);
    }

    private static Toggle Make(Toggles type)
    {
        var owner = new SceneObject("Toggle");
        var toggle = owner.Add(new Toggle());
        owner.Add(new AudioToggle { ToggleType = type });
        return toggle;
    }

    private static IEnumerable<Toggles> Silenced() => new Dictionary<Toggles, bool>
    {
        [Toggles.Sounds] = AudioControllerBase.IsMuted(),
        [Toggles.Vibro] = !Vibration.IsEnabled(),
        [Toggles.FX] = StreamGroup.FX.Container().IsMuted(),
        [Toggles.Music] = StreamGroup.MUSIC.Container().IsMuted(),
        [Toggles.Voice] = StreamGroup.VOICE.Container().IsMuted(),
    }.Where(subject => subject.Value).Select(subject => subject.Key);
}
