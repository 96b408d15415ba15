/*
 * Plays the photo room: photos are dragged into an album, and two of them lie behind cupboard
 * doors that a tap opens or shuts. The tests check when a photo can be reached, which halo blinks,
 * and how the static photo events treat their handlers. Door taps go through TapDoor, whose pause
 * lets the door finish moving before anything is checked.
 */
using SleepyHouse.Items;

namespace SleepyHouse.Tests.Rooms;

public sealed class MobuRoomTests : IDisposable
{
    private readonly Visit _visit = new(Scenes.MobuRoom);

    private Child Child => _visit.Child;

    public void Dispose() => _visit.Dispose();

    [Theory]
    [InlineData("doorRightAnim", "photo8")]
    [InlineData("doorLeftAnim", "photo9")]
    public void A_cupboard_gives_its_photo_only_while_open_and_still_shuts_when_empty(string door, string photo)
    {
        // Three taps leave the door open, which the drag below needs; the fourth tap then shuts
        // the empty cupboard.
        foreach (var isOpen in new[] { true, false, true })
        {
            TapDoor(door);
            Assert.Equal(isOpen, Sight.Reach(photo).Point is not null);
        }

        Child.Drag(photo, "album");
        Assert.False(Sight.Shows(photo));
        TapDoor(door);
        // A horizontal scale of 1 is the shut door, with a small tolerance for the end of its
        // movement.
        Assert.Equal(1, SceneObject.Find(door)!.LocalScale.X, 0.01f);
        _visit.Finish();
    }

    [Fact]
    public void The_album_blinks_while_a_photo_is_held_and_a_door_only_while_it_hides_the_next_photo()
    {
        Child.Press("photo1");
        Assert.True(Child.WaitUntil(() => Sight.Shows("halo3"), 1));
        Child.Release();
        Assert.False(Child.WaitUntil(() => Sight.ShowsHalo, 6));

        // With photos 1 to 7 filed, photo8 is next and lies behind doorRightAnim. That door blinks
        // until it is opened.
        _visit.Player.Play([.. Enumerable.Range(1, 7).Select(number => Step.Drag($"photo{number}", "album"))]);
        Assert.True(Child.WaitUntil(() => Sight.Shows("halo1"), 6));
        TapDoor("doorRightAnim");
        Assert.False(Child.WaitUntil(() => Sight.ShowsHalo, 6));
    }

    [Fact]
    public void A_photo_handler_added_twice_hears_once_and_one_that_throws_silences_no_other()
    {
        var heard = new List<string>();
        Action<bool> picked = up => heard.Add($"up {up}"), filed = up => heard.Add($"album {up}");
        Photos_drag.onUpPhoto += picked;
        Photos_drag.onUpPhoto += picked;
        // Added ahead of the recording handler, so an "album" entry in the list proves that the
        // call went on past the exception.
        Albom_Controller.onMoveToAlbum += _ => throw new InvalidOperationException("broken");
        Albom_Controller.onMoveToAlbum += filed;
        Albom_Controller.onMoveToAlbum += filed;

        // The exception is not swallowed: it comes out of the drag as a PlayFailure that carries
        // its message.
        Assert.Contains("broken", Assert.Throws<PlayFailure>(() => Child.Drag("photo1", "album")).Message);

        // Two subscriptions of the same delegate give one entry, and the photo event comes before
        // the album event.
        Assert.Equal(["up True", "album False"], heard);
        Assert.False(Sight.Shows("photo1"));
    }

    private void TapDoor(string door)
    {
        Child.Tap(door);
        Child.Wait(0.6f);
    }
}
