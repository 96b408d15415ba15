/*
 * Checks sound playback without a sound device. Start makes a TestRun with or without an
 * AudioMixer. Without one, a source's position follows the clock; with one, the test takes the
 * device's place by calling Read and measures the samples it gets. Play puts a source on a new
 * object and starts it with a clip from Load. The samples are interleaved, so the helpers take the
 * even indices for the left channel, and after a change the tests run a step before they listen.
 */
namespace SleepyHouse.Tests.Audio;

public sealed class AudioSourceTests
{
    // Half a second of 441 Hz at half the full level, on the left only, sampled at 22 kHz.
    private const string Tone = "Engine/Audio/tone";

    /// <summary>
    /// Half a second is 30 steps at 60 a second. Pitch 2 halves that to 15, and a time scale of 0
    /// leaves it at 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(2, 1, 15)]
    [InlineData(1, 0, 30)]
    public void Without_a_sound_device_a_clip_lasts_its_length_by_the_unscaled_clock(float pitch, float timeScale, int frames)
    {
        using var run = Start();
        Clock.TimeScale = timeScale;
        var source = Play(new() { Pitch = pitch });

        run.Step(frames - 1);
        Assert.True(source.IsPlaying);
        Assert.Equal((frames - 1) * pitch / 60, source.Time, 1e-4);
        run.Step();
        Assert.Equal((false, 0), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void Pauses_hold_the_position_and_a_loop_wraps_it()
    {
        using var run = Start();
        var (paused, plain, exempt) = (Play(new()), Play(new()), Play(new() { IgnoreListenerPause = true, Loop = true }));
        run.Step(6);
        paused.Pause();
        AudioListener.Paused = true;
        run.Step(36);
        // Six steps are 0.1 seconds, where the two paused sources stay. The exempt one has played
        // 42 steps, or 0.7 seconds, and wrapping at 0.5 leaves 0.2.
        Assert.Equal([0.1f, 0.1f, 0.2f], [paused.Time, plain.Time, exempt.Time]);
        // A source held only by the listener's pause still counts as playing; one paused by its
        // own call does not.
        Assert.Equal([false, true, true], [paused.IsPlaying, plain.IsPlaying, exempt.IsPlaying]);

        AudioListener.Paused = false;
        paused.Resume();
        exempt.Owner.Hide();
        run.Step(6);
        // Hiding the owner stops its source and puts the position back to 0, while the other two
        // go on from 0.1.
        Assert.Equal([0.2f, 0.2f, 0], [paused.Time, plain.Time, exempt.Time]);
    }

    [Fact]
    public void The_mixer_gives_the_clip_at_its_pitch_and_volume_and_follows_mute_pause_and_stop()
    {
        var mixer = new AudioMixer();
        using var run = Start(mixer);
        WaitForDecoding();
        var source = Play(new() { Volume = 0.5f, Pitch = 2, Loop = true });
        AudioListener.Volume = 0.5f;

        run.Step();
        // This first tenth of a second is thrown away, so that the start of the voice does not
        // affect the measurements.
        Listen();
        var (left, right) = Listen();
        // The tone's level of 0.5, the source's volume of 0.5 and the listener's 0.5 multiply to a
        // peak of 0.125.
        Assert.InRange(left.Max(), 0.115f, 0.14f);
        // Pitch 2 turns 441 Hz into 882 Hz, which crosses zero upwards about 88 times in a tenth
        // of a second.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 86, 91);
        Assert.InRange(right.Max(), 0, 0.005f);

        Assert.True(IsSilentAfter(() => source.Mute = true));
        Assert.False(IsSilentAfter(() => source.Mute = false));
        Assert.True(IsSilentAfter(() => AudioListener.Paused = true));
        Assert.False(IsSilentAfter(() => AudioListener.Paused = false));
        Assert.True(IsSilentAfter(source.Stop));

        (float[] Left, float[] Right) Listen()
        {
            var tenth = new float[AudioMixer.SampleRate / 10 * AudioMixer.Channels];
            mixer.Read(tenth);
            return ([.. tenth.Where((_, i) => i % 2 == 0)], [.. tenth.Where((_, i) => i % 2 == 1)]);
        }

        bool IsSilentAfter(Action change)
        {
            change();
            run.Step();
            // The first 300 frames, about 7 milliseconds, are not judged, so a change may fade out
            // within them. After that the samples must be exactly zero.
            return Listen().Left.Skip(300).All(sample => sample == 0);
        }
    }

    [Fact]
    public void Voices_that_sum_past_full_scale_are_turned_down_under_minus_1_dBFS_each_time_and_a_lone_voice_passes_unchanged()
    {
        var mixer = new AudioMixer();
        using var run = Start(mixer);
        WaitForDecoding();
        // The four voices start in the same step and run in phase, so their peaks of 0.5 add up to
        // 2, twice full scale.
        var sources = Enumerable.Range(0, 4).Select(_ => Play(new() { Loop = true })).ToList();

        run.Step();
        Listen();
        AssertTurnedDown();

        foreach (var source in sources.Skip(1))
            source.Stop();
        run.Step();
        // The lone voice gets 0.6 seconds for the gain to rise again before its peaks are measured
        // against the clip's own 0.5.
        for (var tenth = 0; tenth < 6; tenth++)
            Listen();
        var lone = CyclePeaks(Left());
        Assert.All(lone, peak => Assert.InRange(peak, 0.485f, 0.51f));

        // After a quiet while the sum is turned down again, not cut off flat at the ceiling.
        sources = [sources[0], .. Enumerable.Range(0, 3).Select(_ => Play(new() { Loop = true }))];
        run.Step();
        Listen();
        AssertTurnedDown();

        void AssertTurnedDown()
        {
            var left = Left();
            var loud = CyclePeaks(left);
            // Minus 1 dBFS is 10^(-1/20), about 0.89 of full scale.
            Assert.InRange(loud.Max(), 0, MathF.Pow(10, -1 / 20f));
            // The median peak must also reach 0.8, so that turning the sum down much further than
            // needed fails as well.
            Assert.InRange(loud.Order().ElementAt(loud.Length / 2), 0.8f, 1);
            // A wave cut off flat would hold many samples at its peak in each cycle. The 42 pieces
            // of a tenth of a second may hold 84 such samples together, two apiece.
            Assert.InRange(left.Count(sample => sample >= loud.Max() * 0.999f), 0, 2 * loud.Length);
        }

        // The tone is on the left. Each piece holds a whole period of 441 Hz, which is 100 frames.
        static float[] CyclePeaks(float[] left) => [.. left.Chunk(105).Select(piece => piece.Max())];

        float[] Left() => [.. Listen().Where((_, i) => i % 2 == 0)];

        float[] Listen()
        {
            var tenth = new float[AudioMixer.SampleRate / 10 * AudioMixer.Channels];
            mixer.Read(tenth);
            return tenth;
        }
    }

    // Half a second of a tone at half the full level, near the top of what the clip's rate holds.
    [Theory]
    [InlineData("Engine/Audio/high-tone-22050", 11_500)]
    [InlineData("Engine/Audio/high-tone-32000", 16_500)]
    public void A_clip_at_a_lower_rate_plays_without_mirror_images_and_keeps_its_level_its_length_and_its_loop(
        string clip, double bandEnd)
    {
        var mixer = new AudioMixer();
        using var run = Start(mixer);
        var looping = Play(new() { Loop = true }, clip);

        // The first pass is there to let decoding finish. The second holds both seams of the loop.
        var heard = 0;
        // Silent samples are not counted, so however long decoding takes, the wait ends only after
        // more than a second's worth of sound, over two rounds of the half-second clip.
        run.WaitUntil(() => (heard += Left(Listen(0.1f)).Count(sample => sample != 0)) > AudioMixer.SampleRate);
        var loop = Left(Listen(1));
        // Windows of 4096 samples start every 1024, so they overlap by three quarters and a click
        // at a loop seam falls into several of them. The limits of 11,500 and 16,500 Hz lie just
        // above half the clips' rates, where a mirror image would begin.
        var worst = Enumerable.Range(0, (loop.Length - 4096) / 1024)
            .Max(block => Spectrum.DecibelsAbove(loop.AsSpan(block * 1024, 4096), bandEnd));
        Assert.InRange(worst, double.NegativeInfinity, -50);

        // Played once, in step with the clock as a sound device would take it.
        looping.Stop();
        run.Step();
        // This read takes up what the stopped loop may still give, which would otherwise count as
        // the start of the single pass.
        Listen(0.1f);
        Play(new(), clip);
        var once = new List<float>();
        // 45 steps are 0.75 seconds, so the half-second clip ends within the recording.
        for (var step = 0; step < 45; step++)
        {
            run.Step();
            once.AddRange(Left(Listen(1f / Clock.StepsPerSecond)));
        }

        // Half a second is 22,050 frames. The span runs from the first to the last sample that is
        // not zero, so a few silent ones at the edges may be missing.
        Assert.InRange(once.FindLastIndex(sample => sample != 0) - once.FindIndex(sample => sample != 0) + 1, 22_040, 22_050);
        // Only 0.3 seconds from the middle are measured, clear of both edges. A sine with a peak
        // of 0.5 has an effective level of 0.5/√2, and the result may differ from that by half a
        // decibel.
        var level = MathF.Sqrt(once.Skip(4410).Take(13_230).Average(sample => sample * sample));
        Assert.InRange(20 * MathF.Log10(level / (0.5f / MathF.Sqrt(2))), -0.5f, 0.5f);

        float[] Listen(float seconds)
        {
            // Rounding comes before multiplying by the channels, so the buffer holds whole frames;
            // a sixtieth of a second gives 735 of them.
            var samples = new float[(int)MathF.Round(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
            mixer.Read(samples);
            return samples;
        }

        static float[] Left(float[] samples) => [.. samples.Where((_, i) => i % 2 == 0)];
    }

    [Fact]
    public void Loading_a_folder_reports_and_skips_damaged_files()
    {
        using var run = new TestRun(configure: host => host with { AssetFolders = [host.DataFolder] });
        var folder = Directory.CreateDirectory(Path.Combine(Folders.Data, "Sounds")).FullName;
        var tone = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, Tone + ".ogg"));
        File.WriteAllBytes(Path.Combine(folder, "p - 1.ogg"), tone);
        File.WriteAllBytes(Path.Combine(folder, "cut.ogg"), tone[..1000]);
        File.WriteAllText(Path.Combine(folder, "text.ogg"), "no sound");

        var clip = Assert.Single(AudioClip.LoadAll("Sounds/"));

        Assert.Equal(("p - 1", 0.5f), (clip.Name, clip.Length));
        // The same folder without the trailing slash gives the very same clip object, not a second
        // load.
        Assert.Same(clip, AudioClip.LoadAll("Sounds")[0]);
        // One error for the cut file and one for the text file.
        Assert.Equal(2, run.Errors.Count());
    }

    private static TestRun Start(AudioMixer? mixer = null) =>
        new(configure: host => host with { AssetFolders = [AppContext.BaseDirectory], Mixer = mixer });

    private static AudioSource Play(AudioSource source, string clip = Tone)
    {
        // The clip has to be set before Play is called.
        new SceneObject("speaker").Add(source).Clip = Load(clip);
        source.Play();
        return source;
    }

    // A voice that reaches samples not yet decoded waits for them, and falls out of step with the voices that started
    // beside it.
    private static void WaitForDecoding() => Load(Tone).Samples!.Decoding.Wait();

    /// <summary>
    /// Loads the clip's whole folder and picks the one with the given name, which has no extension.
    /// A repeated load gives the same clip object, so waiting for its decoding also serves the
    /// sources that Play starts.
    /// </summary>
    private static AudioClip Load(string clip) =>
        AudioClip.LoadAll(Path.GetDirectoryName(clip)!).Single(loaded => loaded.Name == Path.GetFileName(clip));
}
