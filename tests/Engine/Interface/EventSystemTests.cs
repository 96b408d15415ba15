/*
 * Checks who gets a press, the interface or the world behind it, and what buttons, toggles and
 * input fields report. Controls and probes write into one journal, so its content and order show
 * both what happened and what did not. Most presses go to the middle of the window, where the
 * control under test lies.
 */
namespace SleepyHouse.Tests.Interface;

public sealed class EventSystemTests : InterfaceTest
{
    /// <summary>
    /// An expected toy means the press went through to the world. An empty text means the interface
    /// took it without a click, as with an unusable button or a switched off event system.
    /// </summary>
    [Theory]
    [InlineData("button", "button")]
    [InlineData("unusable button", "")]
    [InlineData("event system off", "")]
    [InlineData("clear curtain above", "")]
    [InlineData("debug button above", "")]
    [InlineData("hidden", "toy:press toy:drag toy:release")]
    [InlineData("scaled to nothing", "toy:press toy:drag toy:release")]
    [InlineData("group lets through", "toy:press toy:drag toy:release")]
    [InlineData("outside its mask", "toy:press toy:drag toy:release")]
    public void A_press_that_the_interface_takes_is_not_seen_by_the_world(string situation, string expected)
    {
        new SceneObject("camera").Add(new Camera());
        new SceneObject("toy").Circle(1)
            .Add(new Probe(Journal) { Updated = situation == "debug button above" ? DebugButton : null });
        var panel = Root.AddRect("panel").Place(Anchor.MiddleCenter, 200, 0, 100, 100);
        // The panel's centre is 200 to the right and the button 200 back, so the button lies in
        // the middle of the window but outside its 100 wide parent. That is how the mask can cut
        // it off.
        var button = AddButton(panel, "button").Place(Anchor.MiddleCenter, -200, 0);
        button.Interactable = situation != "unusable button";
        Events.Enabled = situation != "event system off";
        // In the plain button case the curtain is active too, but on a canvas below, where it must
        // not get in the way.
        SceneDirector.Active.AddCanvas("curtain", situation == "clear curtain above" ? 1 : -1).AddImage("curtain").Owner.Active =
            situation is "clear curtain above" or "button";
        panel.Owner.Active = situation != "hidden";
        panel.Owner.Scaled(situation == "scaled to nothing" ? 0 : 1);
        panel.Add(new CanvasGroup { CatchesPresses = situation != "group lets through" });
        panel.Add(new Mask { Enabled = situation == "outside its mask" });
        Game.Step();
        Journal.Clear();

        Game.Press(Middle);
        Game.Step();
        Game.Release();

        Assert.Equal(expected, string.Join(' ', Journal));
        // The world's pointer reports the release only if the press was the world's as well.
        Assert.Equal(expected.StartsWith("toy", StringComparison.Ordinal), Pointer.Released);

        static void DebugButton() => DebugLayer.Button(new Rect(600, 340, 80, 40), "", 10);
    }

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_same_shown_button()
    {
        var button = AddButton(Root, "button");
        // The label lies over the button and catches the press itself, which must still count for
        // the button.
        button.AddLabel("label", "text", 20, Color.Black).CatchesPresses = true;

        Game.Press(Middle);
        Game.MoveTo(Vector2.Zero);
        Game.Release();
        Game.Press(Vector2.Zero);
        Game.MoveTo(Middle);
        Game.Release();
        // Hiding the button for one step is enough to drop the press, although it is back before
        // the release.
        Game.Press(Middle);
        button.Owner.Hide();
        Game.Step();
        button.Owner.Show();
        Game.Release();
        Assert.Empty(Journal);

        // A wandering finger, ending on the very edge of a button that has given way under it.
        Game.Press(Middle);
        Game.Advance(0.5f);
        // The button's half width is 50, so 49 is just inside its full size but outside its
        // shrunken picture. Half a second lets the shrinking finish first.
        Game.MoveTo(Middle + new Vector2(49, 0));
        Game.Release();
        Assert.Equal(["button"], Journal);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_only_changes_are_reported()
    {
        var group = Root.Add(new ToggleGroup());
        Toggle AddToggle(string name, float x, ToggleGroup? joins)
        {
            var toggle = Root.AddToggle(name, Sprite.Square, Sprite.Disc).Place(Anchor.MiddleCenter, x, 0);
            toggle.Group = joins;
            toggle.Changed += on => Journal.Add(name + (on ? "+" : "-"));
            return toggle;
        }

        var (a, b, alone) = (AddToggle("a", -200, group), AddToggle("b", 0, group), AddToggle("alone", 200, null));
        // The second tap on a changes nothing, as the group keeps one on. Tapping b first turns a
        // off and then b on, while the toggle without a group goes on and off freely.
        foreach (var toggle in new[] { a, a, b, alone, alone })
            Tap(toggle);
        // It is on already, so this must not be reported.
        b.IsOn = true;

        Assert.Equal(["a+", "a-", "b+", "alone+", "alone-"], Journal);
        Assert.Equal((false, true), (a.CheckMark!.Enabled, b.CheckMark!.Enabled));
    }

    [Fact]
    public void An_input_field_takes_keys_while_selected_and_reports_the_end_of_the_edit()
    {
        var box = Root.AddImage("field", Sprite.Square);
        var label = box.AddLabel("text", "", 20, Color.Black);
        var field = box.Add(new InputField { TextLabel = label, DigitsOnly = true, Masked = true });
        field.EditEnded += Journal.Add;

        Type("9");
        Tap(field);
        // Only digits are kept, giving 123, and the backspace leaves 12.
        Type("1a-23");
        Game.PressKey(Key.Backspace);
        Game.PressKey(Key.Enter);
        // Enter reports the edit but keeps the field selected, so the 4 still arrives. The tap
        // elsewhere ends it with 124, and the 5 is ignored, like the 9 before the selection.
        Type("4");
        Game.Tap(Vector2.Zero);
        Type("5");

        Assert.Equal(["12", "124"], Journal);
        Assert.Equal(("124", "•••"), (field.Text, label.Text));

        void Type(string text)
        {
            Game.Run.Input.Type(text);
            Game.Step();
        }
    }
}
