/*
 * Checks the interface as it is drawn: single pixels of screenshots for shapes and button
 * feedback, and a recording backend for the cost of a frame. The canvas units are pixels of a 1280
 * by 720 window, so sample points can be worked out from the layout.
 */
using SkiaSharp;
using SleepyHouse.Desktop;

namespace SleepyHouse.Tests.Interface;

public sealed class DrawingTests : InterfaceTest
{
    [Fact]
    public void Fills_slices_masks_and_groups_shape_what_is_seen()
    {
        Image Cell(int index, Sprite sprite) => Root.AddImage("cell", sprite).Place(Anchor.UpperLeft, 200 * index, 0, 200, 100);
        Cell(0, Sprite.Square).FillAmount = 0.25f;
        var clock = Cell(1, Sprite.Disc);
        (clock.Fill, clock.FillAmount, clock.KeepsAspect) = (ImageFill.Radial, 0.25f, true);
        Cell(2, Sprite.Disc).Border = 49;
        Cell(3, Sprite.Square).Add(new Mask()).AddImage("too large", Color.Red).Stretch(-50);
        Cell(4, Sprite.Square).Add(new CanvasGroup { Alpha = 0.5f });

        // The samples sit close to the edges they test. A quarter of 200 ends at 50, between 40
        // and 60. The radial quarter is the upper right one, and keeping the aspect leaves 370
        // empty. At (450, 4) a sliced disc is filled where a merely stretched one would not be.
        // The mask ends at 100, between 95 and 105.
        using var shot = Screenshot.Take();
        (int X, int Y)[] lit = [(40, 50), (320, 30), (450, 4), (550, 96), (700, 95)];
        (int X, int Y)[] dark = [(60, 50), (280, 30), (320, 70), (370, 40), (404, 4), (700, 105)];
        Assert.All(lit, point => Assert.Equal(255, shot.GetPixel(point.X, point.Y).Red));
        Assert.All(dark, point => Assert.Equal(0, shot.GetPixel(point.X, point.Y).Red));
        // Half opacity over black gives about 128.
        Assert.InRange(shot.GetPixel(900, 50).Red, 120, 135);
    }

    [Fact]
    public void A_button_gives_way_and_comes_back_while_the_game_is_paused()
    {
        AddButton(Root, "button");
        Clock.TimeScale = 0;

        Game.Press(Middle);
        Game.Advance(0.3f);
        Assert.False(IsEdgeLit());
        Game.Release();
        Game.Advance(0.5f);
        Assert.True(IsEdgeLit());

        static bool IsEdgeLit()
        {
            using var shot = Screenshot.Take();
            // The button reaches from 590 to 690, so this point is lit at full size and dark once
            // the button has shrunk by a few pixels.
            return shot.GetPixel(688, 360).Red > 0;
        }
    }

    [Fact]
    public void An_idle_frame_allocates_nothing_and_a_changed_text_replaces_its_texture()
    {
        new SceneObject("camera").Add(new Camera());
        new SceneObject("timer").Add(new WorldText { Text = "02 30" });
        new SceneObject("overlay")
            .Add(new Probe(Journal) { Updated = () => DebugLayer.Button(new Rect(0, 0, 90, 30), "60", 20) });
        Root.Add(new LayoutGroup(Axis.Horizontal));
        var label = AddButton(Root, "button").AddLabel("label", "one", 30, Color.White);
        var view = Root.AddImage("view", Sprite.Disc);
        view.Border = 20;
        view.Add(new Mask()).Add(new ScrollView { Content = view.AddRect("content") });
        var backend = new RecordingBackend();
        using var painter = new Painter(backend);
        void Frames()
        {
            for (var i = 0; i < 5; i++)
            {
                Game.Step();
                painter.DrawFrame();
            }
        }

        // The first frames may allocate while textures and buffers are set up; only the second
        // round has to be free of it.
        Frames();
        var (before, made, alive) = (GC.GetAllocatedBytesForCurrentThread(), backend.Made, backend.Alive);
        Frames();
        // The counter only grows, so an equal value means that not one byte was allocated on this
        // thread.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        label.Text = "two";
        Frames();
        // One more made with as many alive means the old text's texture was freed.
        Assert.Equal((made + 1, alive), (backend.Made, backend.Alive));
    }
}
