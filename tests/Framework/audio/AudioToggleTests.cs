/*
 * Checks the settings toggles, where on means silenced, against the state of sounds, groups and
 * vibration. Make builds a toggle the way a scene does, and Silenced reads back what is off,
 * independently of the toggles. The runs use Android, as vibration is not offered on the desktop.
 */
using TAVI;
using static TAVI.AudioToggle;

namespace SleepyHouse.Tests;

public class AudioToggleTests() : AudioTests(DevicePlatform.Android)
{
    [Theory]
    [InlineData(Toggles.Sounds, "TAVIMainVolume", true)]
    [InlineData(Toggles.Vibro, "vibroEnabled", true)]
    [InlineData(Toggles.FX, "tavigroupmutedFX", false)]
    [InlineData(Toggles.Music, "tavigroupmutedMUSIC", false)]
    [InlineData(Toggles.Voice, "tavigroupmutedVOICE", false)]
    public void A_toggle_silences_its_own_subject_and_only_the_master_and_vibration_are_stored(
        Toggles type, string key, bool stored)
    {
        Make(type).IsOn = true;
        // Comparing the whole list shows that no other subject was touched. A second toggle made
        // afterwards must then start in the on position.
        Assert.Equal([type], Silenced());
        Assert.True(Make(type).IsOn);

        // On the disk by the next frame, so that a crash does not undo a parent's choice.
        Test.Step();
        Assert.Equal(stored, StoredFile.Entry(key) is not null);

        Restart();
        Assert.Equal(stored ? [type] : [], Silenced());
    }

    [Fact]
    public void Showing_the_state_changes_nothing()
    {
        // The volume is zero but unsaved. A toggle that reacted to its own initial position would
        // write the key while merely being shown.
        AudioControllerBase.SetVolume(0, save_prefs: false);

        Assert.True(Make(Toggles.Sounds).IsOn);
        Assert.False(Preferences.HasKey("TAVIMainVolume"));
    }

    [Fact]
    public void Toggles_that_can_do_nothing_hide()
    {
        Assert.False(Make(Toggles.MusicDeprecated).Owner.IsShown);
        Assert.True(Make(Toggles.Vibro).Owner.IsShown);

        // The new run replaces the static state with that of the default platform, where the same
        // toggle has to hide.
        using var desktop = new TestRun();
        Assert.False(Make(Toggles.Vibro).Owner.IsShown);
    }

    private static Toggle Make(Toggles type)
    {
        var owner = new SceneObject("Toggle");
        var toggle = owner.Add(new Toggle());
        // The type is set in the initializer, hence before Add attaches the component next to its
        // Toggle.
        owner.Add(new AudioToggle { ToggleType = type });
        return toggle;
    }

    /// <summary>
    /// Vibration reports whether it is enabled, so it is negated to fit the others. The order of
    /// the entries does not matter while one subject at most is silenced.
    /// </summary>
    private static IEnumerable<Toggles> Silenced() => new Dictionary<Toggles, bool>
    {
        [Toggles.Sounds] = AudioControllerBase.IsMuted(),
        [Toggles.Vibro] = !Vibration.IsEnabled(),
        [Toggles.FX] = StreamGroup.FX.Container().IsMuted(),
        [Toggles.Music] = StreamGroup.MUSIC.Container().IsMuted(),
        [Toggles.Voice] = StreamGroup.VOICE.Container().IsMuted(),
    }.Where(subject => subject.Value).Select(subject => subject.Key);
}
