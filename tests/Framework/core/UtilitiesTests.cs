/*
 * Checks small helpers: time stamps, the identifier, HTML text, random choice, smooth moves, fades
 * and the icon cache. Stored values go through Preferences or the file system, while moves and
 * fades run as coroutines that need the run to be stepped. Each case starts with its own TestRun.
 */
using SkiaSharp;
using TAVI;

namespace SleepyHouse.Tests;

public sealed class UtilitiesTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_time_stamp_holds_the_utc_ticks_with_the_top_bit_set_and_ages_with_the_device()
    {
        var device = _run.Run.Host.Device;
        // 23:00 at three hours ahead is 20:00 UTC, or 638725680000000000 ticks; with the top bit
        // set the signed number is that minus 2^63, the negative text expected below.
        device.LaunchTime = new(2025, 1, 15, 23, 0, 0, TimeSpan.FromHours(3));

        Utils.SetCurrentTimeToPref("stamp");
        Assert.Equal("-8584646356854775808", Preferences.GetString("stamp"));
        device.LaunchTime += TimeSpan.FromDays(1);
        Assert.False(Utils.HasTimePassed("stamp", 1));
        _run.Step();
        Assert.True(Utils.HasTimePassed("stamp", 1, defVal: false));
    }

    /// <summary>
    /// Neither of the two numbers has the top bit set. Asking with both defaults shows that the
    /// default decides the answer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    [InlineData("3155378975999999999")]
    public void An_unreadable_time_stamp_gives_the_default(string stored)
    {
        Preferences.SetString("stamp", stored);

        Assert.True(Utils.HasTimePassed("stamp", 1, defVal: true));
        Assert.False(Utils.HasTimePassed("stamp", 1, defVal: false));
    }

    [Fact]
    public void The_identifier_is_made_once_and_survives_a_restart()
    {
        Rng.NewGuid();
        var made = Utils.GetUID();
        _run.Restart();

        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", made);
        Assert.Equal(made, Utils.GetUID());
    }

    [Fact]
    public void Character_references_are_dropped_and_an_unclosed_one_stays() =>
        Assert.Equal("abc &#", Utils.UnencodeHtml("a&#39;b&#x2F;c &#"));

    [Fact]
    public void A_random_search_wraps_round_and_a_shuffle_keeps_its_source()
    {
        int[] numbers = [.. Enumerable.Range(0, 20)];

        // Zero stands at index 0, so a search that starts further on must wrap to find it.
        Assert.Equal(0, Utils.GetRandomElement(numbers, number => number == 0));
        Assert.Throws<ArgumentException>(() => Utils.GetRandomIndex<int>([], _ => true));
        var shuffled = Utils.Shuffle(numbers);
        Assert.NotEqual(numbers, shuffled);
        // Sorting the result gives the source again, so no number is lost and the source is still
        // in order.
        Assert.Equal(numbers, shuffled.Order());
    }

#pragma warning disable CS0618
    /// <summary>
    /// The result is the first sum not below the needle: 0.25 gives 0 and 0.3 gives 1. A needle of
    /// 1 lies past the last sum and still gives the last index.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.9f, 2)]
    [InlineData(1, 2)]
    public void The_weighted_choice_stays_inside_the_list_when_the_sums_fall_short(float needle, int expected) =>
        Assert.Equal(expected, WeightedRandom.BinarySearch(needle, [0.25f, 0.5f, 0.9999999f]));
#pragma warning restore CS0618

    /// <summary>
    /// Two frames over a range of 2 give 1 and 2; with yoyo the second pass runs back through 1 and
    /// 0. A move of no length reports its end value once a pass.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, new[] { 1f, 2 })]
    [InlineData(2, 2, false, new[] { 1f, 2, 1, 2 })]
    [InlineData(2, 3, true, new[] { 1f, 2, 1, 0, 1, 2 })]
    [InlineData(0, 2, false, new[] { 2f, 2 })]
    public void A_smooth_move_runs_its_passes_and_then_completes(int frames, int passes, bool yoyo, float[] expected)
    {
        List<float> values = [];
        var completed = 0;
        CoroutineHandler.Start(
            new DoSmoothInstruction(0, 2, frames * Clock.UnscaledDelta, value => values.Add(MathF.Round(value, 3)))
                .SetLoop(passes, yoyo).OnComplete(() => completed++));

        _run.Step(10);

        Assert.Equal(expected, values);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// The target of 7 acts as 1: alpha is about 0.5 halfway and 1 at the end. The fade runs on
    /// real time, as the time scale is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 7, true)]
    [InlineData(1, 0, false)]
    public void A_group_fades_in_a_pause_and_is_hidden_only_once_it_is_clear(float from, float target, bool endsShown)
    {
        var calls = 0;
        var group = new SceneObject("group").Add(new CanvasGroup { Alpha = from });
        group.Owner.Active = !endsShown;
        Clock.TimeScale = 0;

        CoroutineHandler.Start(Utils.FadeAction(group, target, 1, () => calls++));
        _run.Advance(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.04f);
        Assert.Equal((true, 0), (group.Owner.Active, calls));
        _run.Advance(0.6f);

        Assert.Equal((1 - from, endsShown, 1), (group.Alpha, group.Owner.Active, calls));
    }

    [Fact]
    public void A_cached_icon_is_read_back_and_a_corrupt_one_is_deleted()
    {
        using var picture = SKImage.Create(new SKImageInfo(50, 20));
        // The icon is found again under the name before the slash, so the rest does not count in
        // the key. Its 50 by 20 pixels come back as 0.5 by 0.2 units.
        Texture2DUtils.CacheLikeIconFor("org.example/extra", picture);
        Assert.True(Texture2DUtils.TryLoadIconFor("org.example", out var icon));
        Assert.Equal(new Vector2(0.5f, 0.2f), icon.Bounds.Size);

        var path = ConstSettings.GetStorageIconPath("org.example")!;
        File.WriteAllText(path, "not a picture");
        Assert.False(Texture2DUtils.TryLoadIconFor("org.example", out _));
        Assert.False(File.Exists(path));
        Assert.Equal(["Can't read content at " + path], _run.Errors);
    }
}
