/*
 * Plays Meri's room through a simulated child: dishes go into the machine, bubbles rise during the
 * wash, then night clothes are swapped onto the figure. A test acts through Child and checks the
 * outcome with Sight, Find and Room. The room has an order that the helpers keep: LoadMachine
 * starts the wash, and OpenCupboard calls it and then waits until the clothes can be touched.
 * Tests about clothing therefore begin with OpenCupboard, and tests about the wash with
 * LoadMachine.
 */
using SleepyHouse.Rooms;

namespace SleepyHouse.Tests.Rooms;

public sealed class MeriRoomTests : IDisposable
{
    private readonly Visit _visit = new(Scenes.MeriRoom);

    private static MeriRoom_Controller Room => MeriRoom_Controller.Instance;

    /// <summary>
    /// Searched anew at each read, so the count follows bubbles as they are created and removed.
    /// </summary>
    private static SceneObject[] Bubbles => [.. SceneDirector.AllObjects().Where(found => found.Name == "bubble(Clone)")];

    private Child Child => _visit.Child;

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void A_dish_brought_to_Meri_glides_home_with_its_stain_and_the_hint_skips_loaded_dishes()
    {
        var (cup, bowl) = (Find("cup1"), Find("miska2_1"));
        // Read before the press, because holding the cup moves it.
        var home = cup.Position;
        Child.Press("cup1");
        Child.MoveTo(OnScreen(4.2f, 1.5f));
        Assert.True(Child.WaitUntil(() => Sight.Shows("halo_1"), 0.5f));
        // The stain is the cup's child "dact". It has to change layer along with the held cup and
        // change back once the cup is home.
        Assert.Equal(Scenery.LiftedLayer, cup.Child("dact").Renderer.Layer);
        LetGo();
        // Exact equality works because LetGo waits a second, which is enough for the glide to end.
        Assert.Equal((home, Scenery.RoomLayer), (cup.Position, cup.Child("dact").Renderer.Layer));
        Assert.Equal(0, Room.count_Added_dress);

        // With miska1_1 loaded, the hint has to pass over it and swell miska2_1 instead. The quiet
        // second in between shows that no halo follows the drop.
        Child.Drag("miska1_1", "mashineContaner");
        Assert.False(Child.WaitUntil(() => Sight.ShowsHalo, 1));
        Assert.True(Child.WaitUntil(() => bowl.LocalScale.X > 1.05f, 5));
    }

    [Fact]
    public void Six_bubbles_rise_and_pop_while_the_machine_runs_and_the_clothes_wait_until_they_are_gone()
    {
        LoadMachine();
        // Twelve seconds is long enough for all six bubbles to be out while the machine still
        // runs.
        Child.Wait(12);
        Assert.Equal(6, Bubbles.Length);
        Assert.True(Visit.Hears("tm_loop"));
        Assert.False(Sight.TakesTouch("sleepDress"));

        // The height range picks a bubble well inside the view, so the press lands on it.
        var point = Camera.Main!.WorldToScreen(Bubbles.First(found => found.Position.Y is > 0.5f and < 2.8f).Position);
        // Must be looked up before the press, which hides the bubble at this point.
        var popped = Sight.Under(point)!;
        Child.Press(point);
        Child.Release();
        Assert.False(popped.Renderer.Enabled);
        Child.Wait(0.25f);
        // A popped bubble is not removed: a quarter of a second later it is drawn again from below
        // -0.9, so the count of six survives popping.
        Assert.True(popped.Renderer.Enabled && popped.Position.Y < -0.9f);

        Assert.True(Child.WaitUntil(() => Sight.TakesTouch("sleepDress"), 11));
        Assert.Empty(Bubbles);
        Assert.False(Visit.Hears("tm_loop"));
    }

    [Theory]
    [InlineData("sleepShapka", "piratBandana", "nightcap", 3.4f)]
    [InlineData("sleepDress", "piratDress", "nightgown", -1.5f)]
    [InlineData("sleepSapog1", "piratSapog1", "slipper", -3.5f)]
    public void A_piece_dragged_past_Meri_stays_on_until_it_is_brought_again(string piece, string worn, string night, float y)
    {
        OpenCupboard();
        var hanger = Find(worn);
        // Sprite, position and scale are kept together, since the second visit has to restore all
        // three and not just the picture.
        var pirate = (hanger.Renderer.Sprite, hanger.LocalPosition, hanger.LocalScale);

        Child.Press(piece);
        Child.MoveTo(Sight.CenterOf(worn));
        // The finger crosses the worn piece and goes on, so the release happens away from it. The
        // change still has to hold and count as 1.
        Child.MoveTo(OnScreen(6.3f, y));
        Child.Wait(1);
        LetGo();
        Assert.Equal((night, 1), (hanger.Renderer.Sprite!.Name, Room.count_Added_dress));

        Child.Press(piece);
        // The same piece brought again undoes the change, so the count falls from 1 to 0. The slow
        // speed gives the piece a long stay over its target, which must not toggle it twice.
        Child.MoveTo(Sight.CenterOf(worn), speed: 0.2f);
        Child.Wait(1);
        LetGo();
        Assert.Equal(pirate, (hanger.Renderer.Sprite, hanger.LocalPosition, hanger.LocalScale));
        Assert.Equal(0, Room.count_Added_dress);

        _visit.Finish();
    }

    [Fact]
    public void A_hint_that_starts_during_a_slow_drag_does_not_shrink_the_pirates_dress()
    {
        OpenCupboard();
        Child.Drag("sleepShapka", "piratBandana");
        Child.Press("sleepDress");
        // Holding still for 4.5 seconds lets the hint begin while the dress is in hand.
        Child.Wait(4.5f);
        Child.MoveTo(Sight.CenterOf("piratDress"));
        Child.Wait(0.5f);
        LetGo();

        Assert.Equal(new Vector2(0.8f), Find("sleepDress").LocalScale);
    }

    [Fact]
    public void Dressed_in_a_hurry_from_the_feet_up_Meri_is_not_asked_to_change_again_and_walks_out_to_the_right()
    {
        OpenCupboard();
        foreach (var piece in (string[])["sleepSapog1", "sleepSapog2", "sleepDress", "sleepShapka"])
        {
            Child.Press(piece);
            // All four pieces are aimed at the dress, even the slippers and the cap, and no pause
            // follows a release.
            Child.MoveTo(Sight.CenterOf("piratDress"), speed: 5);
            Child.Wait(0.4f);
            Child.Release();
        }

        Assert.True(_visit.HearsLine("kv-77", within: 0.5f));
        // This wait also gives the figure its time to walk to x = 10, which is checked below.
        Assert.False(_visit.HearsLine("kv-76", within: 5));
        Assert.False(Sight.TakesTouch("sleepShapka") || Sight.ShowsHalo);
        Assert.InRange(Find("meriFigure").Position.X, 10, 10.1f);
        _visit.Finish();
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_wash_silences_the_machine()
    {
        LoadMachine();
        Child.Wait(4);
        _visit.GoBack();

        Assert.False(Visit.Hears("tm_loop"));
    }

    private static SceneObject Find(string name) => SceneObject.Find(name)!;

    private static Vector2 OnScreen(float x, float y) => Camera.Main!.WorldToScreen(new(x, y));

    private void LetGo()
    {
        Child.Release();
        Child.Wait(1);
    }

    private void LoadMachine()
    {
        // The list is copied before the first drag, so a change to Mas_posuda while loading cannot
        // disturb the loop.
        foreach (var dish in Room.Mas_posuda.Reverse().ToArray())
            Child.Drag(dish.Name, "mashineContaner");
    }

    private void OpenCupboard()
    {
        LoadMachine();
        // Returns as soon as the dress can be touched; 25 seconds is only the limit. Asserting
        // here makes a wash that never ends fail in the setup.
        Assert.True(Child.WaitUntil(() => Sight.TakesTouch("sleepDress"), 25));
    }
}
