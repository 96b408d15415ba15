/*
 * Plays the star-tapping scene and checks how the view frames the two star groups, how taps are
 * counted and what a return to the scene resets. The view starts on the left group, and only when
 * its three stars have been tapped does it pan to the right one, so the loops over both groups run
 * left first and tap a group through before going on. xUnit builds a new instance for each test,
 * so the visit starts afresh and is disposed after it.
 */
using SleepyHouse.MiniGames;

namespace SleepyHouse.Tests.MiniGames;

public sealed class NightSkyTests : IDisposable
{
    private static readonly string[] _left = ["starContaner", "starContaner1", "starContaner2"];
    private static readonly string[] _right = ["starContaner3", "starContaner4", "starContaner5", "starContaner6"];

    private readonly Visit _visit = new(Scenes.dedushkaSkyGame);

    private Child Child => _visit.Child;

    private static Rect View => Camera.Main!.View;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void At_each_end_of_the_pan_every_window_shape_shows_the_whole_group_and_nothing_past_the_sky()
    {
        foreach (var group in new[] { _left, _right })
        {
            // 1024 by 768 comes first and last, so the framing must also recover after the wider
            // shapes.
            foreach (var (width, height) in new[] { (1024, 768), (2520, 1080), (1280, 800), (1280, 720), (1024, 768) })
            {
                Screen.Resize(width, height);
                // A false result means that the view kept within the sky for the whole 3 seconds,
                // which also gives the pan time to come to rest before the stars are measured.
                Assert.False(Child.WaitUntil(ShowsPastTheSkyAfterAStep, 3));
                Assert.All(group, star => Assert.Equal(star, Sight.Under(Sight.CenterOf(star))?.Name));
                Assert.All(group, star => Assert.InRange(SceneObject.Find(star)!.Position.X, View.Min.X + 1, View.Max.X - 1));
            }

            Array.ForEach(group, Child.Tap);
        }

        bool ShowsPastTheSkyAfterAStep()
        {
            Child.Step();
            // The sky is centred on x = 0, so the side that reaches further decides: a view from
            // -5 to 9 is judged by 9. The 0.001 absorbs float rounding.
            return Math.Max(-View.Min.X, View.Max.X) > NightSkyScene.HalfWidth + 0.001f;
        }
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Where_the_pan_stops_its_group_lies_whole_in_the_window_and_no_star_is_cut_by_an_edge(int width, int height)
    {
        Screen.Resize(width, height);
        var window = new Rect(0, 0, width, height);
        Rect[] buttons = [.. new[] { "backButton", "pauseButton" }.Select(button => Sight.PictureOf(Sight.Find(button)!))];
        foreach (var group in new[] { _left, _right })
        {
            Assert.True(Child.WaitUntil(PanHasStopped, 15));
            // A shining star swells and sways; look at it through a whole swing.
            for (var frame = 0; frame < 2.4f * Clock.StepsPerSecond; frame++)
            {
                foreach (var star in _left.Concat(_right))
                {
                    var picture = Sight.PictureOf(SceneObject.Find(star)!.Child("awake"));
                    // The intersection equals the picture only if no part of it lies outside the
                    // window.
                    var whole = window.Intersection(picture) == picture;
                    // The group in view must be whole and clear of both buttons, while a star of
                    // the other group may be whole or quite out of sight, but not cut.
                    if (group.Contains(star))
                        Assert.True(whole && !buttons.Any(picture.Overlaps), $"{star} at {picture}");
                    else
                        Assert.True(whole || !window.Overlaps(picture), $"{star} cut at {picture}");
                }

                Child.Step();
            }

            Array.ForEach(group, Child.Tap);
        }

        bool PanHasStopped()
        {
            var before = View;
            Child.Step();
            // Exact equality over one step is the test for rest, so even a very slow drift still
            // counts as panning.
            return View == before;
        }
    }

    [Fact]
    public void A_star_counts_once_lit_or_not_and_only_the_left_group_turns_the_pan()
    {
        Child.Tap(_right[0]);
        Assert.True(_visit.HearsLine("kv-36", within: 2));
        // The second press on the same star must add nothing: with the right star tapped above,
        // three different stars have been touched, which is when kv-38 is due.
        foreach (var star in new[] { _left[1], _left[1], _left[0] })
        {
            Child.Press(Sight.CenterOf(star));
            Child.Release();
            Child.Wait(0.5f);
        }

        Assert.True(_visit.HearsLine("kv-38", within: 1));
        Child.Wait(5);
        // Three stars now count, as many as the left group holds, but one of them is from the
        // right. A pan turned by the bare total would already have left.
        Assert.True(View.Min.X < -10);
        Assert.Equal(0, SceneObject.Find(_right[0])!.Child("awake").Renderer.Alpha);

        Child.Tap(_left[2]);
        Assert.True(Child.WaitUntil(() => View.Max.X > 10, 6));
    }

    [Fact]
    public void After_leaving_half_way_all_stars_shine_again_and_the_room_ends_well()
    {
        Child.Tap(_left[0]);
        _visit.GoBack();
        _visit.Player.GoTo(Scenes.dedushkaSkyGame);

        Assert.All([.. _left, .. _right], star => Assert.True(Sight.TakesTouch(star)));
        _visit.Finish();
    }
}
