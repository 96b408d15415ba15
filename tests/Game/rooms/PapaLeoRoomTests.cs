/*
 * Plays the printing room, where pages are printed, carried from the tray to the book, and
 * followed by a cover that ends the room. Print takes one page as far as being touchable and
 * leaves the drag to the test. The cover only appears after the mini-game, so its test plays that
 * scene first.
 */
using SleepyHouse.Items;
using SleepyHouse.Rooms;

namespace SleepyHouse.Tests.Rooms;

public sealed class PapaLeoRoomTests : IDisposable
{
    private const string Page = "pagesCursor";
    private const string Cover = "bookOblogkaCursor";

    private readonly Visit _visit = new(Scenes.papaLeoRoom);

    private Child Child => _visit.Child;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void Nothing_answers_before_its_turn_and_a_page_that_is_not_printed_cannot_be_taken()
    {
        Child.Tap("greenBtn");
        Child.Tap("skreen");
        Child.Wait(8);
        Assert.False(Sight.Draws(Page) || Sight.Draws(Cover));

        // Pressed by screen point and not by name, because the page is not drawn; the drag has to
        // pick up nothing.
        Child.Press(Sight.CenterOf(Page));
        Child.MoveTo(Sight.CenterOf("book"));
        Child.Wait(1);
        Child.Release();

        Assert.Equal(Scenes.papaLeoRoom, Sight.Scene);
        Assert.Equal(0, PapaLeoRoom_Controller.Instance.count_printed_lists);
    }

    [Fact]
    public void The_next_page_lies_in_the_tray_although_the_last_was_caught_on_its_way_back()
    {
        var page = SceneObject.Find(Page)!;
        // Read before printing, while the page is still in its starting place.
        var tray = page.Position;
        Print();
        Child.Press(Page);
        Child.MoveTo(Sight.CenterOf("papaLeo"));
        Child.Release();
        // A tenth of a second catches the page while it is still gliding back from the wrong drop.
        Child.Wait(0.1f);
        Child.Drag(Page, "book");
        Child.Wait(1);
        Assert.NotEqual(tray, page.Position);
        var marks = SceneObject.Find("platf")!.Children;
        // Only the first mark has the done colour, so the interrupted return did not make the page
        // count twice.
        Assert.Equal([true, false, false], marks.Select(mark => mark.Renderer.Color == Collider_BookAll.Done));

        Print();
        Assert.Equal(tray, page.Position);
    }

    [Fact]
    public void The_cover_stays_where_it_is_dropped_and_ends_the_room_only_once()
    {
        _visit.Player.GoTo(Scenes.papaLeoMiniGame);
        _visit.Player.PlayScene();
        Assert.True(Child.WaitUntil(() => Sight.TakesTouch(Cover), 4));
        Child.Drag(Cover, "skreen");
        Child.Wait(1);
        Assert.InRange(Vector2.Distance(Sight.CenterOf(Cover), Sight.CenterOf("skreen")), 0, 5);

        // Both points are fixed now, because the cover vanishes on reaching the book and the
        // finger still has to travel between them.
        var (aside, book) = (Sight.CenterOf(Cover), Sight.CenterOf("book"));
        Child.Press(Cover);
        Child.MoveTo(book);
        Assert.True(_visit.HearsLine("kv-23", within: 1));
        Assert.False(Sight.Shows(Cover));
        Child.MoveTo(aside);
        // Crosses the book a second time in the same press. A second ending would start kv-23
        // again and cut off the first, which CutLines would show.
        Child.MoveTo(book);
        Child.Release();

        _visit.Finish();
        Assert.DoesNotContain(Child.CutLines, line => line.Contains("kv-23"));
    }

    private void Print()
    {
        // The button is tapped only once the green light shows, since a tap before its turn prints
        // nothing.
        Assert.True(Child.WaitUntil(() => Sight.Shows("greenLight"), 6));
        Child.Tap("greenBtn");
        Assert.True(Child.WaitUntil(() => Sight.TakesTouch(Page), 3));
    }
}
