/*
 * Checks the three stream groups, FX, VOICE and MUSIC, and what acts on all their voices at once:
 * volumes, mutes, fades, stops by name, scene changes and game speed. Sounds are started through
 * the static controllers, and SourceOf reads what reaches the underlying source. Group state is
 * static and partly stored in preferences, so the tests use Restart to tell saved values from
 * unsaved ones. Scene changes are run with handlers at the moment the screen is covered, since
 * requests made then are treated differently from those made before or after.
 */
using System.Globalization;
using TAVI;
using static TAVI.AudioController;
using static TAVI.AudioControllerBase;
using static TAVI.StreamGroup;

namespace SleepyHouse.Tests;

public class AudioGroupTests : AudioTests
{
    [Fact]
    public void A_voice_is_as_loud_as_itself_its_group_and_the_groups_multiplier_together()
    {
        var (effect, music) = (PlaySound("two", FX, 0.5f), PlayMusic("four"));
        SetSoundsVolume(0.5f, save_prefs: false);

        // The effect has its own 0.5, the group's 0.5 and the multiplier 0.8, together 0.2.
        // SetSoundsVolume reaches FX and VOICE but leaves the music at its 0.3.
        Assert.Equal(0.5f * 0.5f * 0.8f, SourceOf(effect).Volume, 1e-5f);
        Assert.Equal(0.3f, SourceOf(music).Volume, 1e-5f);
        Assert.Equal("[MUSIC] AudioSources", SourceOf(music).Owner.Name);
        Assert.Equal(0.5f, SourceOf(PlayVoice("one")).Volume);
    }

    [Fact]
    public void Unmuting_a_group_leaves_a_voice_that_muted_itself_silent()
    {
        // The voice's own mute and the group's mute are kept apart; the source is silent while
        // either is set.
        var quiet = PlaySound("two").Mute(true);
        FX.Container().Mute(true, save_prefs: false);
        var other = PlaySound("two");
        Assert.True(SourceOf(other).Mute);

        FX.Container().Mute(false, save_prefs: false);
        Assert.Equal((true, false), (SourceOf(quiet).Mute, SourceOf(other).Mute));
    }

    [Fact]
    public void Saved_volumes_and_mutes_survive_a_restart_and_unsaved_ones_do_not()
    {
        SetVolume(0.005f, save_prefs: true);
        // The unsaved 0.5 is heard until the restart, after which the saved 0.005 applies again.
        // The FX volume and mute below are not saved either.
        SetVolume(0.5f, save_prefs: false);
        SetMusicVolume(0.25f, save_prefs: true);
        SetStreamsVolume(FX, 0.1f);
        MuteStreams(VOICE, true, save_settings: true);
        MuteStreams(FX, true, save_settings: false);
        Assert.True(AdsInterop.muteSounds);

        Restart();

        Assert.Equal((0.005f, true), (GetVolume(), AdsInterop.muteSounds));
        // The groups come in the order FX, VOICE, MUSIC.
        Assert.Equal([(1, false), (1, true), (0.25f, false)], GetGroups().Select(group => (group.Volume, group.IsMuted())));
        Assert.Equal((0.005f, 0.25f), (Preferences.GetFloat("TAVIMainVolume"), Preferences.GetFloat("tavigroupvolumeMUSIC")));
        Assert.Equal(1, Preferences.GetInt("tavigroupmutedVOICE"));
    }

    [Fact]
    public void Stored_volumes_that_are_no_number_in_range_read_as_full_and_are_repaired_once()
    {
        string[] keys = ["TAVIMainVolume", "tavigroupvolumeFX", "tavigroupvolumeVOICE", "tavigroupvolumeMUSIC"];
        // 1e39 is beyond the range of a float and parses to infinity. Zip ends with the three
        // numbers, so the fourth key gets the text "loud" instead.
        float[] stored = [-7, float.NaN, float.Parse("1e39", CultureInfo.InvariantCulture)];
        foreach (var (key, value) in keys.Zip(stored))
            Preferences.SetFloat(key, value);
        Preferences.SetString(keys[^1], "loud");

        Restart();
        float[] heard = [GetVolume(), .. GetGroups().Select(group => group.Volume)];
        Assert.Equal([1, 1, 1, 1], heard);
        // The repaired values are on the disk one frame later. That is why the second restart adds
        // no warning and each key has a single one in the end.
        Test.Step();
        Assert.All(keys, key => Assert.Equal("""{"real":"1"}""", StoredFile.Entry(key)));

        Restart();
        var warnings = Test.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
        Assert.All(keys, key => Assert.Single(warnings, warning => warning.Contains(key)));
    }

    /// <summary>
    /// NaN counts as silence when it is set, whereas a stored NaN is read as full volume.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1)]
    [InlineData(-0.2f, 0)]
    [InlineData(float.NaN, 0)]
    public void Volumes_set_out_of_range_are_kept_and_stored_as_they_are_heard(float set, float heard)
    {
        SetVolume(set);
        SetMusicVolume(set);
        FX.Container().SetVolume(set, 1, save_prefs: true);
        // The FX volume is set with a fade of one second, which has to finish before the values
        // are compared.
        Test.Advance(2);

        Assert.Equal([heard, heard, heard], new[] { GetVolume(), MUSIC.Container().Volume, FX.Container().Volume });
        string[] keys = ["TAVIMainVolume", "tavigroupvolumeMUSIC", "tavigroupvolumeFX"];
        Assert.Equal([heard, heard, heard], keys.Select(key => Preferences.GetFloat(key, -1)));
        Assert.Equal(heard == 0, AdsInterop.muteSounds);
    }

    [Fact]
    public void A_group_fades_in_steps_of_real_time_and_a_second_fade_replaces_the_first()
    {
        var group = VOICE.Container();
        group.SetVolume(0.99f, 10, save_prefs: false);
        // Setting the volume directly ends the ten-second fade; otherwise its steps would show up
        // among those recorded below.
        group.Volume = 1;
        var heard = new List<double>();
        group.OnGroupVolumeChanged += volume => heard.Add(Math.Round(volume, 3));
        PauseManager.SetPause(true);

        group.SetVolume(0.2f, 1, save_prefs: true);
        // The target is stored as soon as the fade begins, so quitting during a fade does not save
        // a value from the middle.
        Assert.Equal(0.2f, Preferences.GetFloat("tavigroupvolumeVOICE"));
        // The way from 1 to 0.2 is made in five steps of 0.16, one every 0.2 seconds. The first is
        // taken at once, so the last falls at 0.8 and not at 1. The game is paused, so the steps
        // follow real time.
        Assert.Equal(0.8f, SecondsUntil(() => group.Volume == 0.2f), 0.02f);
        Test.Advance(1);
        Assert.Equal([0.84, 0.68, 0.52, 0.36, 0.2], heard);
    }

    [Fact]
    public void Stopping_by_name_reaches_every_group_whole_sequences_and_outside_sources()
    {
        PlayingSound[] sounds = [PlaySound("two"), PlaySound("two"), PlaySound(["one", "two"], VOICE), PlaySound("one")];
        // A listener can add sounds it stopped outside the group's voices to the count.
        MUSIC.Container().OnStopSound += (string? _, ref int stopped) => stopped += 10;
        FX.Container().OnStopSound += (string? _, ref int _) => throw new InvalidOperationException("broken");
        Test.Step(5);
        // The sequence is still in its first clip, so "two" is found just when the whole sequence
        // is searched.
        Assert.False(IsSoundPlaying("two", VOICE));
        Assert.True(VOICE.Container().IsSoundPlaying("two", searchInWholeSequence: true));

        // Two effects, one sequence and the listener's 10 make 13. Names ignore case, and the
        // exception thrown by the FX listener is logged without keeping the other groups from
        // being stopped.
        Assert.Equal(13, StopSound("TWO"));
        Assert.Equal([false, false, false, true], sounds.Select(sound => sound.IsPlaying()));
        Assert.StartsWith("Audio group FX", Assert.Single(Test.Errors));
    }

    [Fact]
    public void A_solo_group_stops_its_other_voices_except_one_whose_end_is_awaited()
    {
        var awaited = Play("four").LikeMusic().OnComplete(Note("done")).Start();
        var (second, third) = (PlayMusic("one"), PlayMusic("two"));

        // The second track has no listener and gives way to the third. The first survives both
        // starts, as stopping it would leave its OnComplete unanswered.
        Assert.Equal((true, false, true), (awaited.IsPlaying(), second.IsPlaying(), third.IsPlaying()));
        Assert.Equal(
            ["Audio ► [MUSIC] Sound four cannot be stopped due to SOLO playback, as it has listeners for OnComplete."],
            Test.Errors.Distinct());
    }

    [Fact]
    public void A_scene_change_stops_all_but_the_music_and_holds_sounds_back_until_the_new_scene_wakes()
    {
        var (effect, voice, music) = (PlaySound("four"), PlayVoice("four"), PlayMusic("one"));
        PlayingSound? greeting = null;
        // This runs while the new scene is being built, when sounds are allowed again.
        OnOtherScene = _ => greeting = PlayVoice("two");
        SceneLoaderBase.OnScreenObscured += () =>
        {
            var refused = Play("one").OnComplete(Note("complete")).OnStop(Note("stop")).Start();
            Calls.Add(refused.IsPlaying() ? "played" : "refused");
            // The wait on the refused handle ends only when playing is possible again, hence
            // "open: True".
            CoroutineHandler.Start(refused, () => Calls.Add($"open: {IsValidPlay()}"), bindOnScene: false);
        };

        ChangeScene(OtherScene);

        Assert.Equal((false, false, true), (effect.IsPlaying(), voice.IsPlaying(), music.IsPlaying()));
        Assert.True(greeting?.IsPlaying());
        Test.Advance(2);
        // Two seconds later neither "complete" nor "stop" has been called: the listeners of a
        // request refused at the cover are dropped with the old scene.
        Assert.Equal(["refused", "open: True"], Calls);
    }

    [Fact]
    public void A_request_refused_by_a_change_that_is_called_off_reports_its_stop_a_second_later()
    {
        SceneLoaderBase.OnScreenObscured += () => Calls.Add("covered");
        Assert.True(IsValidPlay());
        // The first handler is registered before this and notes the cover; the second, added
        // below, makes its request and calls the change off in the same event.
        SceneLoaderBase.SwitchToScene(OtherScene, -1);
        SceneLoaderBase.OnScreenObscured += () =>
        {
            Play("one").OnComplete(Note("complete")).OnStop(Note("stop")).Start();
            TransitionHandler.Stop();
        };
        Test.StepUntil(() => Calls.Count > 0);

        Assert.True(PlaySound("one").IsPlaying());
        // With the old scene still there, the refused request does report, after one second and
        // with its stop alone.
        Assert.Equal(1, SecondsUntil(() => Calls.Count > 1), 0.05f);
        Assert.Equal(["covered", "stop"], Calls);
    }

    [Fact]
    public void A_sound_started_by_the_release_at_the_cover_is_refused()
    {
        PlayingSound? restarted = null;
        // The loop keeps the first sound alive until the cover, where the release stops it and its
        // callback asks for another in the middle of that release.
        Play("one").Loop(true).OnStop(() => restarted = PlaySound("two", loop: true)).Start();

        ChangeScene(OtherScene);

        // Null would fail here too, so this also proves that the callback ran.
        Assert.False(restarted?.IsPlaying());
        Assert.False(IsSoundPlaying("two"));
    }

    [Fact]
    public void Sounds_can_be_kept_through_scene_changes_and_started_at_any_time_in_them()
    {
        ReleaseOnChangeScene(false);
        var effect = PlaySound("one", loop: true);
        var started = new List<(float, bool)>();
        SceneLoaderBase.OnLoadProgressChange += progress => started.Add((progress, PlaySound("two").IsPlaying()));
        ChangeScene(OtherScene);

        Assert.True(effect.IsPlaying());
        // The progress 0.01 must have been reported, or the check of all entries could pass
        // without covering the start of the change.
        Assert.Contains((0.01f, true), started);
        Assert.All(started, start => Assert.True(start.Item2));
    }

    [Fact]
    public void A_group_can_follow_the_speed_of_game_time()
    {
        var (effect, click) = (PlaySound("four"), Play("four").IgnorePause(true).Start());
        FX.Container().HandleTimeScale = true;
        Clock.TimeScale = 2;

        // At double speed the four-second clip is over after two real seconds. The click ignores
        // the pause and with it the time scale, so it is still playing.
        Assert.Equal(2, SecondsUntil(() => !effect.IsPlaying()), 0.05f);
        Assert.True(click.IsPlaying());
    }
}
