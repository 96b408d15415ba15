/*
 * Checks the life of a single playback, from the request returned by Play, through the
 * PlayingSound handle that Start gives, to the stop and completion callbacks. Voices are pooled,
 * so a handle has to notice when its voice has gone on to another sound. Callbacks are noted in
 * Calls, and lengths are measured in seconds against the clips of one, two and four seconds.
 * Requests that cannot play still return a handle and still call back, so that callers who wait
 * are not left hanging.
 */
using System.Globalization;
using TAVI;
using static TAVI.AudioControllerBase;

namespace SleepyHouse.Tests;

public class PlaybackTests : AudioTests
{
    [Fact]
    public void A_natural_end_reports_the_stop_and_then_the_completion_but_a_stop_only_itself()
    {
        // Listeners can be added before and after the start; they are called in the order in which
        // they were added.
        var sound = Play("one").OnComplete(Note("complete")).OnStop(Note("stop")).Start().OnComplete(Note("later"));
        CoroutineHandler.Start(sound, Note("waited"));
        Assert.Equal(1, SecondsUntil(() => !sound.IsPlaying()), 0.04f);
        Test.Step();
        Assert.Equal(["stop", "complete", "later", "waited"], Calls);

        Calls.Clear();
        Play("one").OnComplete(Note("complete")).OnStop(Note("stop")).Start().Stop();
        // The wait lasts longer than the clip, so a late completion of the stopped sound would be
        // noticed.
        Test.Advance(2);
        Assert.Equal(["stop"], Calls);
    }

    [Fact]
    public void A_stale_handle_cannot_touch_the_next_sound_of_its_voice()
    {
        var stale = Play("one").Start();
        var source = SourceOf(stale);
        stale.Stop();
        var fresh = Play("two").Start();

        // The voice now belongs to the second sound, so volume, pause and stop must have no
        // effect. The completion listener is still called, because the sound it asks about is
        // already over.
        stale.Volume(0).Pause(true).OnComplete(Note("over")).Stop();
        Test.Step();

        Assert.Same(source, SourceOf(fresh));
        Assert.Equal((true, 1), (source.IsPlaying, fresh.Volume()));
        Assert.Equal(["over"], Calls);
        Assert.Equal(0.1f, stale.TimeLeft());
        // The comparison with null is true for a handle whose sound has ended, even though the
        // object exists.
        Assert.True(stale == null && fresh != null && fresh == GetGroup(0).GetPlaying("two"));
    }

    [Fact]
    public void A_stop_callback_may_start_another_sound()
    {
        PlayingSound? next = null;
        var first = Play("one").OnStop(() => next = Play("two").OnComplete(Note("second")).Start()).Start();
        // The release stops the first sound, and the callback starts the second during it. The new
        // sound must not be caught by the same release.
        Release(leave_music: false);

        Assert.False(first.IsPlaying());
        Assert.Equal(2, SecondsUntil(() => Calls.Count > 0), 0.04f);
        Assert.False(next!.IsPlaying());
    }

    [Theory]
    [InlineData("LocalizationManager: Sound [none] not found!", "none")]
    [InlineData("Audio ► ArgumentNull - Audio clip names can not be empty!")]
    [InlineData("Audio ► No sound was found for a queue! Sound Names: ||1, none", "||1", "none")]
    public void A_request_without_clips_is_reported_and_calls_back_in_the_next_frame(string error, params string[] names)
    {
        var sound = Play(names).OnStop(Note("stop")).OnComplete(Note("complete")).Start();
        // The shared Empty handle is returned, never null. The listeners are called a frame later,
        // and completion comes before stop here, the reverse of a natural end.
        Assert.Same(PlayingSound.Empty, sound);
        Assert.Empty(Calls);

        Test.Step();
        Assert.Equal(["complete", "stop"], Calls);
        Assert.Equal(error, Test.Errors.Last());
    }

    [Fact]
    public void Pause_tokens_add_up_carry_over_a_missing_clip_and_ignore_a_decimal_comma_locale()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // Numbers in pauses use a decimal point in any locale. "||soon" is no number and adds
        // nothing, and the missing clip "none" is skipped without losing the pauses around it.
        var sound = Play("one", "||0.25", "none", "||soon", "||0.25", "two", "||1").AddIntervals(1, 1).Start();

        Assert.Equal(1, SecondsUntil(() => IsSoundPlaying("one")), 0.05f);
        // Clip "one" takes 1 second, the two pauses 0.25 each and the interval 1, which makes 2.5.
        Assert.Equal(2.5f, SecondsUntil(() => IsSoundPlaying("two")), 0.05f);
        Assert.Equal(5.6f + 2 * Clock.Delta, sound.TimeLeft(), 1e-3f);
        // Two seconds of clip and the closing pause of one: a pause after the last clip still
        // counts as playing.
        Assert.Equal(3, SecondsUntil(() => !sound.IsPlaying()), 0.05f);
    }

    /// <summary>
    /// Zero repetitions still play the clip once.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_clip_plays_as_often_as_asked(int loops, float seconds)
    {
        Play("one").Loops(loops).OnComplete(Note("complete")).Start();
        Assert.Equal(seconds, SecondsUntil(() => Calls.Count > 0), 0.15f);
    }

    [Theory]
    [InlineData("two")]
    [InlineData("one", "one")]
    public void A_loop_goes_on_until_it_is_switched_off(params string[] names)
    {
        var sound = Play(names).Loop(true).OnComplete(Note("complete")).Start();
        // Either row lasts two seconds a round, so after seven seconds the fourth round is half
        // over. Switching the loop off lets it finish, about one second later.
        Test.Advance(7);
        Assert.Equal((true, -1), (sound.Loop(), sound.Loops()));

        sound.Loop(false);
        Assert.InRange(SecondsUntil(() => Calls.Count > 0), 0.9f, 1.4f);
    }

    [Fact]
    public void Music_that_is_asked_for_again_plays_on_with_the_new_settings()
    {
        var first = PlayMusic("four", 1, loop: false);
        Test.Advance(1);
        var second = PlayMusic("FOUR", 0.5f, loop: true);

        // The same track is not started again: both handles are equal and the position stays at
        // one second. Six seconds in all outlast the four-second clip, so the new loop setting has
        // been adopted.
        Assert.True(first == second);
        Assert.Equal(1, second.Time(), 0.02f);
        Test.Advance(5);
        Assert.Equal((true, 0.5f), (first.IsPlaying(), first.Volume()));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 5)]
    public void A_fade_out_lasts_no_longer_than_the_clip(bool loop, float seconds)
    {
        // A start at 6 in a clip of 4 seconds wraps round to 2, which leaves 2 seconds. The fade
        // of 5 is cut to that, unless the clip loops.
        var sound = Play("four").StartTime(6).Loop(loop).Start();
        // Setting the volume cancels the first fade, and its callback is dropped without being
        // called.
        sound.FadeVolume(0, 0.5f, Note("replaced")).Volume(1).Stop(5);

        Test.Advance(seconds / 2);
        Assert.Equal(0.5f, sound.Volume(), 0.02f);
        Assert.Equal(seconds / 2, SecondsUntil(() => !sound.IsPlaying()), 0.05f);

        var next = Play("four").Start();
        Test.Advance(1);
        // The next sound starts at full volume, so nothing of the fade is left over in the voice.
        Assert.Equal(1, next.Volume());
        Assert.Empty(Calls);
    }

    [Fact]
    public void The_time_left_follows_the_pitch()
    {
        var request = Play("four").Pitch(2);
        // Nothing here calls Start; reading the request as a number is enough to play it. Four
        // seconds at pitch 2 take 2, so 0.5 remain after 1.5.
        Assert.Equal(2, (float)request);
        Test.Advance(1.5f);
        Assert.Equal(0.5f, request, 0.02f);
    }

    [Fact]
    public void A_paused_sound_waits_whether_in_a_clip_or_between_two()
    {
        PlayingSound[] sounds = [Play("one").Start().Pause(true), Play("||0.5", "one").Start().Pause(true)];
        // Three seconds are longer than either sound lasts, so both still being at time 0 shows
        // that the clip and the gap were held.
        Test.Advance(3);
        Assert.All(sounds, sound => Assert.Equal((true, 0), (sound.IsPlaying(), sound.Time())));

        Array.ForEach(sounds, sound => sound.Pause(false));
        Assert.Equal(1, SecondsUntil(() => !GetGroup(0).IsSoundPlayingAny()), 0.05f);
    }

    [Fact]
    public void The_games_pause_holds_every_sound_that_does_not_ignore_it()
    {
        var (held, free) = (Play("one").Start(), Play("||0.5", "one").IgnorePause(true).Start());
        PauseManager.SetPause(true);
        Test.Advance(2);

        // The free sound needs 0.5 + 1 seconds and is over within the two; the other has not moved
        // on.
        Assert.Equal((true, false), (held.IsPlaying(), free.IsPlaying()));
    }

    [Fact]
    public void After_the_start_a_setting_is_forwarded_or_refused()
    {
        var request = Play("one").Volume(0.5f).Loop(true);
        var sound = request.Start();
        // The volume is passed on to the playing sound, where -3 ends up as 1, and the change of
        // group is refused with an error.
        request.Volume(-3).Group(2).Loops(2);

        Assert.Equal(1, sound.Volume());
        Assert.Same(sound, request.Playing());
        Assert.Collection(
            Test.Errors,
            error => Assert.Equal("Audio ► Can't be changed Group after start", error),
            error => Assert.StartsWith("Audio: [FX] AudioSources [one] Set repetitions not supported", error));
        // The request began as a loop. That it ends within two seconds shows that Loops(2), though
        // reported as unsupported, has ended the looping.
        Test.StepUntil(() => !sound.IsPlaying(), seconds: 2);
    }

    [Fact]
    public void A_phrase_animates_while_it_is_spoken_and_not_at_all_when_voices_are_muted()
    {
        var phrase = Play("one").StartPhrase(on => Calls.Add($"{on}"))!;
        Assert.True(AudioController.IsSoundPlaying("one", StreamGroup.VOICE));
        Test.StepUntil(() => !phrase.IsPlaying());

        StreamGroup.VOICE.Container().Mute(true, save_prefs: false);
        // With voices muted no handle is returned, so callers must expect null, and the animation
        // callback is not called at all.
        Assert.Null(Play("one").StartPhrase(on => Calls.Add("muted")));
        Assert.Equal(["True", "False"], Calls);
    }

    [Fact]
    [Obsolete("Covers the deprecated way to play.")]
    public void A_callers_own_source_is_borrowed_and_never_joins_the_pool()
    {
        var own = new SceneObject("Radio").Add(new AudioSource());
        // The return value is the length in seconds: two at pitch 2 make 1.
        Assert.Equal(1, AudioController.PlaySound("two", own, StreamGroup.FX, pitch: 2, on_complete: Note("complete")));
        Assert.Equal((true, 0.8f), (own.IsPlaying, own.Volume));

        // Destroying the source must still release the waiting caller, and the voice given out
        // next must not be the destroyed one.
        own.Owner.Destroy();
        Test.Step(3);
        Assert.Equal(["complete"], Calls);
        Assert.NotSame(own, SourceOf(Play("one").Start()));
        Assert.Empty(Test.Errors);
    }
}
