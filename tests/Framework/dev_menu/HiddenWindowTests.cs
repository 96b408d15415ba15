/*
 * Checks the open menu: how registered contributions are laid out, how it keeps to the safe area,
 * and what its controls do. The constructor starts an Android run, contributions are registered
 * before OpenMenu builds the window, and Tap then works the controls by caption. Closing the menu
 * leads to "Room", the scene named in OpenMenu.
 */
using System.Text;
using TAVI;

namespace SleepyHouse.Tests.DevMenu;

public sealed class HiddenWindowTests : HiddenMenuTest
{
    public HiddenWindowTests() => Start(DevicePlatform.Android);

    private static AnchoredRect Content => SceneObject.Find("Content")!.Get<AnchoredRect>();

    [Fact]
    public void Contributions_are_laid_out_by_priority_and_a_failing_one_is_left_out()
    {
        var closed = 0;
        // Higher priorities come first, so -1 stands above -2 at the end of the text.
        HiddenMenuRegistry.Add(HiddenMenuExtension.BuildInfo, (StringBuilder text) => text.AppendLine("last"), priority: -2);
        HiddenMenuRegistry.Add(HiddenMenuExtension.BuildInfo, (StringBuilder text) => text.AppendLine("earlier"), priority: -1);
        // Its priority puts it ahead of the buttons, so its exception shows that the ones behind
        // it are still added.
        HiddenMenuRegistry.Add(HiddenMenuExtension.Utility, Broken, priority: 2);
        foreach (var caption in "abcdefgh")
            HiddenMenuRegistry.Add(HiddenMenuExtension.Utility, AddsButton($"{caption}"), priority: 1);
        HiddenInformation.onCreateGUI += AddsButton("event");
        HiddenMenuRegistry.Add(HiddenMenuExtension.GUILine, AddsButton("line"));
        // The block gets the height so far and returns the new one, which adds 500 to the content.
        HiddenMenuRegistry.Add(HiddenMenuExtension.GUIBlock, (AnchoredRect _, float height) => height + 500);
        HiddenMenuRegistry.Add(HiddenMenuExtension.OnClosed, () => closed++);
        OpenMenu();

        var information = Labels.First();
        var lines = SceneObject.Find("Vertical")!;
        Assert.EndsWith("\nearlier\nlast", information.Text);
        Assert.Equal(30 * information.Text.Split('\n').Length, information.Area.Size.Y);
        // Eight captions were added, but this row ends after seven, without the h.
        Assert.Equal("abcdefg", string.Concat(lines.Children[1].FindBelow<Label>().Select(label => label.Text)));
        // The sum is 5, then 30 for each line of text, 70 for each row and the 500 of the block.
        Assert.Equal(5 + information.Area.Size.Y + 70 * lines.Children.Count + 500, Content.Size.Y);
        Assert.Null(SceneObject.Find("Loading"));
        Assert.NotNull(SceneObject.Find("Scroll"));

        var failure = Assert.Single(Game.Entries, entry => entry.IsError);
        Assert.Equal("Hidden menu attach Utility extension failed. Target: HiddenWindowTests.Broken", failure.Message);
        Assert.IsType<FormatException>(failure.Exception!.InnerException);

        Tap("Close");
        Assert.Equal((1, "Room"), (closed, SceneDirector.Active.Name));
    }

    [Fact]
    public void The_menu_keeps_inside_the_safe_area()
    {
        // The area leaves out 128 on the left and 720 - 648 = 72 at the top; with a further 5 the
        // text's upper edge lies at 643.
        Game.Run.Host.Device.SafeArea = new Rect(128, 0, 1152, 648);
        OpenMenu();

        var information = Labels.First().Area.ScreenBounds;
        Assert.Equal(128, information.X, 0.01f);
        Assert.Equal(720 - 72 - 5, information.Max.Y, 0.5f);
    }

    [Fact]
    public void The_controls_open_the_store_clear_the_data_and_mute_the_music_for_this_run()
    {
        Preferences.SetInt("stored", 1);
        OpenMenu();

        Tap("Rate app");
        Assert.Equal([ConstSettings.GetApplicationMarketURL()], Game.Run.Host.Device.OpenedAddresses);
        Tap("Clear data");
        Tap("Enable Music");
        Assert.True(StreamGroup.MUSIC.Container().IsMuted());

        // The restart shows which effects last: the mute is gone, and the cleared value stays
        // gone.
        Game.Restart();
        Assert.False(StreamGroup.MUSIC.Container().IsMuted());
        Assert.False(Preferences.HasKey("stored"));
    }

    [Fact]
    public void The_overlay_outlives_the_menu_until_its_toggle_is_switched_off()
    {
        OpenMenu();
        Tap("Test Helper");
        Tap("Close");
        // The overlay hangs under the service container, so closing the menu leaves it in place.
        Assert.Single(ServiceContainer.gameObject.FindBelow<HiddenInformation.TestHelper>());

        OpenMenu();
        Tap("Test Helper");
        Assert.Empty(ServiceContainer.gameObject.FindBelow<HiddenInformation.TestHelper>());
    }

    private static Action<AnchoredRect> AddsButton(string caption) =>
        parent => CanvasConstructor.AddButton(parent, caption, null);

    private static void Broken(AnchoredRect row) => throw new FormatException();
}
