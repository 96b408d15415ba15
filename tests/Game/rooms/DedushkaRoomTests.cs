/*
 * Checks the grandfather's room, which passes through three stages: the window leads to the sky
 * game, the album to the paint game, and after that the envelopes can be packed. Only the things
 * of the present stage take a touch. ComeBackFrom and OpenCabinet reach a later stage by really
 * playing a mini-game, so these tests also depend on the plays of those scenes.
 */
using SleepyHouse.Rooms;

namespace SleepyHouse.Tests.Rooms;

public sealed class DedushkaRoomTests : IDisposable
{
    private const string Blue = "konwertBlueComing";
    private const string Red = "konwertRedComing";
    private const string Green = "konwertGreenComing";

    private readonly Visit _visit = new(Scenes.dedushkaRoom);

    private Child Child => _visit.Child;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void Only_the_present_stage_answers_and_the_back_button_starts_the_room_over()
    {
        Child.Tap("planet3");
        Child.Wait(0.2f);
        Assert.NotEqual(0, SceneObject.Find("planet3")!.Rotation);
        Assert.False(Sight.TakesTouch("albumSmall") || Sight.TakesTouch(Blue));

        // Finishing the sky game moves the room on to the album, so neither the window before it
        // nor the envelopes after it may answer.
        ComeBackFrom(Scenes.dedushkaSkyGame);
        Assert.False(Sight.TakesTouch("window") || Sight.TakesTouch(Blue));

        _visit.GoBack();
        _visit.Player.GoTo(Scenes.dedushkaRoom);
        Assert.True(Sight.TakesTouch("window"));
    }

    [Fact]
    public void Tapping_the_album_all_through_the_curtain_still_opens_it()
    {
        // The spot is measured while the room is in view, since the presses below fall blindly on
        // it during the change of scene.
        var album = Sight.CenterOf("easel");
        _visit.Player.GoTo(Scenes.dedushkaSkyGame);
        _visit.Player.Play([.. ScenePlay.All[Scenes.dedushkaSkyGame].Steps]);
        for (var taps = 0; Sight.Scene != Scenes.dedushkaPaintGame; taps++)
        {
            // Bounds the loop: if the album does not open, the test fails after 400 tries instead
            // of running for ever.
            Assert.InRange(taps, 0, 400);
            Child.Press(album);
            Child.Release();
        }
    }

    [Fact]
    public void Of_two_waiting_phrases_only_the_newer_is_spoken()
    {
        // The second argument is a delay in seconds. The phrase due after 2 replaces the one due
        // after 1, while the last call, with no delay, leaves the waiting phrase in place.
        DedushkaRoom_Controller.Instance.Start_oll_sounds_way(17, 1);
        DedushkaRoom_Controller.Instance.Start_oll_sounds_way(18, 2);
        DedushkaRoom_Controller.Instance.Start_oll_sounds_way(21, 0);

        Assert.False(_visit.HearsLine("kv-48", within: 1.9f));
        Assert.True(_visit.HearsLine("kv-49", within: 0.3f));
    }

    [Fact]
    public void Envelopes_pack_their_own_pictures_in_any_order_and_the_hint_skips_those_that_are_sent()
    {
        OpenCabinet();
        Child.Press(Green);
        Assert.True(Child.WaitUntil(() => Sight.ShowsHalo, 0.5f));
        Child.Release();
        Assert.False(Child.WaitUntil(() => Sight.ShowsHalo, 0.5f));

        // Dropped on another envelope's pictures, green still packs its own: imagesStar3 goes and
        // imagesStar1 stays.
        Child.Drag(Green, "imagesStar1");
        Assert.True(Sight.Shows("KonwertGreenPack") && Sight.Shows("imagesStar1") && !Sight.Shows("imagesStar3"));
        Assert.True(_visit.HearsLine("kv-48", within: 2));
        Child.Drag(Blue, "imagesStar2");
        // Green and blue are sent, so the hint must pass them over and swell the red one.
        Assert.True(Child.WaitUntil(() => SceneObject.Find(Red)!.LocalScale.X > 1.05f, 7));

        Child.Drag(Red, "imagesStar2");
        Assert.True(_visit.HearsLine("kv-51", within: 5));
        Assert.True(Child.WaitUntil(() => SceneObject.Find("dedushkaMobo")!.Position.X > 8.5f, 3));
        _visit.Finish();
    }

    [Fact]
    public void An_envelope_caught_at_the_edge_of_the_window_does_not_stay_there()
    {
        OpenCabinet();
        var envelope = SceneObject.Find(Red)!;
        var shelf = envelope.Position;
        Child.Press(Red);
        // Holds the envelope one pixel from the left edge. The tap after the release catches it
        // again on its way home, and it must still end exactly on its shelf.
        Child.MoveTo(new Vector2(1, Screen.Height / 2));
        Child.Wait(1);
        Child.Release();
        Child.Tap(Red);
        Child.Wait(1);

        Assert.Equal(shelf, envelope.Position);
    }

    private void ComeBackFrom(Scenes miniGame)
    {
        _visit.Player.GoTo(miniGame);
        _visit.Player.PlayScene();
    }

    private void OpenCabinet()
    {
        ComeBackFrom(Scenes.dedushkaPaintGame);
        // The envelopes take no touch straight after the return, so a test that went on at once
        // would press in vain.
        Assert.True(Child.WaitUntil(() => Sight.TakesTouch(Blue), 3.5f));
    }
}
