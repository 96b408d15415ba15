/*
 * Checks the curtain that ServiceFade draws over the screen, the receivers it tells, and the
 * UIFader of a single image. FadeScreen takes a target opacity, a duration and a callback;
 * receivers and callbacks write into the same list, so their order can be compared. Time is
 * advanced partway to read the opacity in between and then past the end. One test uses a bare run
 * to see that the same calls still finish when there are no templates to show.
 */
using TAVI;

namespace SleepyHouse.Tests;

public class ServiceFadeTests : PanelTest
{
    private readonly List<string> _events = [];

    private static SceneObject Curtain => ServiceFade.Instance!.Owner;
    private static float Alpha => Curtain.Get<CanvasGroup>().Alpha;

    [Fact]
    public void The_curtain_falls_and_lifts_in_a_pause_and_takes_presses_while_it_is_down()
    {
        var receiver = new Receiver(_events.Add);
        // The throwing receiver stands first, so the next one is reached only if the exception is
        // caught. The other is added twice but must be told once.
        ServiceFade.AddReceiver(new Receiver(_ => throw new InvalidOperationException()));
        ServiceFade.AddReceiver(receiver);
        ServiceFade.AddReceiver(receiver);
        Canvas.AddRoundButton("button", "yes", () => _events.Add("tapped"));
        PauseManager.SetPause(true);

        // A target above 1 is cut to 1, as the later check of the alpha shows.
        ServiceFade.FadeScreen(1.2f, 0.5f, () => _events.Add("down"));
        Game.Advance(0.25f);
        Assert.Equal(0.5f, Alpha, 0.05f);
        Game.Advance(0.3f);
        Assert.Equal(1, Alpha);
        // The lowered curtain takes this press, so the single "tapped" at the end of the list
        // stems from the second tap.
        Tap("button");

        ServiceFade.FadeScreen(0, 0.5f, () => _events.Add("up"));
        Game.Advance(0.55f);
        Tap("button");
        Assert.Equal(["dark", "down", "visible", "up", "tapped"], _events);
        // One entry for getting dark and one for becoming visible: a receiver that threw is still
        // told the next time.
        Assert.Equal(2, Logged("ServiceFade Invalid"));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.5f, -1, false)]
    [InlineData(0, 1, false)]
    public void A_fade_with_no_time_or_no_way_to_go_ends_inside_the_call(float target, float duration, bool shown)
    {
        // A null result means that nothing is left running, and the callback has already run
        // inside the call. The cases are no time, negative time, and a target equal to the present
        // opacity.
        Assert.Null(ServiceFade.FadeScreen(target, duration, () => _events.Add("done")));
        Assert.Equal(["done"], _events);
        // Only the full curtain remains active here; at 0.5 the alpha is set although the object
        // is inactive.
        Assert.Equal((target, shown), (Alpha, Curtain.Active));
    }

    [Fact]
    public void A_new_fade_ends_the_running_one_and_goes_on_from_its_opacity_in_its_own_colour()
    {
        // The second fade interrupts this one and thereby runs its callback, whose exception is
        // logged and must not stop the new fade.
        ServiceFade.FadeScreen(1, 1, () => throw new InvalidOperationException(), Color.Red);
        Game.Advance(0.5f);
        Assert.Equal(Color.Red, Curtain.Get<Image>().Color);

        ServiceFade.FadeScreen(0, 1, null);
        Game.Advance(0.5f);
        // The first fade had reached 0.5, and the second spreads the remaining way over its whole
        // second, so halfway it stands at 0.25.
        Assert.Equal(0.25f, Alpha, 0.02f);
        Assert.Equal(Look.Night, Curtain.Get<Image>().Color);
        Assert.Equal((1, 1), (Logged("is interrupted"), Logged("Service Fade Callback")));
    }

    [Fact]
    public void Without_templates_the_fade_calls_back_and_the_messages_are_inert()
    {
        // This run does not go through FrameworkRun, so there is no template to build a curtain or
        // panel from.
        using var bare = new TestRun();
        ServiceFade.AddReceiver(new Receiver(_events.Add));
        Assert.Null(ServiceFade.FadeScreen(1, 1, () => _events.Add("done")));
        // The receiver and the callback still run, so code that waits for the end of a fade does
        // not hang.
        Assert.Equal(["dark", "done"], _events);

        ServiceMessage.Show("text", 0.1f).SetPosition(Anchor.UpperLeft);
        var panel = WarningPanel.ShowPleaseWait(false, true).SetToggle("text", null, true).OnAccept(null, true);
        panel.HideMessage(0.1f);
        Assert.False(panel.TryGetToggleValue(out _));
        bare.Advance(0.5f);

        // Timed hiding destroys even a panel without a template, while the container that holds
        // the services stays shown.
        Assert.False(panel.Exists);
        Assert.True(ServiceContainer.gameObject.IsShown);
        Assert.Contains(bare.Entries, entry => entry.Message == "TAVI.WarningPanel: Prefab not found to path WarningPanel");
        Assert.Empty(bare.Errors);
    }

    [Fact]
    public void A_fader_lets_presses_through_as_soon_as_it_begins_to_clear()
    {
        var image = Canvas.AddImage("fader", Color.Black);
        var fader = image.Add(new UIFader());
        Game.Step();
        fader.SmoothFade(1, 0.1f, null);
        Game.Advance(0.2f);
        Assert.Same(image.Owner, Canvas.TopmostAt(Outside));

        fader.SmoothFade(0, 1, () => _events.Add("clear"));
        // No time has passed since the fade began, so the image is still opaque and yet no longer
        // catches presses.
        Assert.Null(Canvas.TopmostAt(Outside));
        Game.Advance(0.25f);
        Assert.Equal(0.75f, image.Alpha, 0.03f);
        Game.Advance(0.8f);
        Assert.Equal(["clear"], _events);
    }

    private sealed class Receiver(Action<string> told) : IFadeCallbackReceiver
    {
        public void OnScreenBeganToGetDark() => told("dark");

        public void OnScreenBecameFullyVisible() => told("visible");
    }
}
