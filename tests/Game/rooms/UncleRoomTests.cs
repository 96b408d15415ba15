/*
 * Plays the gear puzzle and the workshop that follows it. Gears are dragged from bench to slots by
 * Fit, and Mounted tells which of them are drawn in place. A gear counts as mounted only when it
 * is linked to the yellow one, so the order in which colours are fitted decides what the tests
 * see.
 */
namespace SleepyHouse.Tests.Rooms;

public sealed class UncleRoomTests : IDisposable
{
    private readonly Visit _visit = new(Scenes.UncleMiniGame);

    private Child Child => _visit.Child;

    /// <summary>
    /// The filter keeps this order of colours, so a comparison with a list does not depend on the
    /// order of fitting.
    /// </summary>
    private static string[] Mounted => [.. new[] { "yellow", "pink", "blue", "violet", "green" }.Where(Sight.Draws)];

    public void Dispose() => _visit.Dispose();

    [Fact]
    public void Gears_hang_loose_until_the_train_reaches_them_and_a_wrong_slot_takes_nothing()
    {
        Child.Press("bench/yellowGears");
        Child.MoveTo(Sight.CenterOf("slots/violetGears"));
        Assert.True(Child.WaitUntil(() => Sight.Shows("puzzled"), 1));
        Child.Release();
        Child.Wait(1);
        Assert.True(Sight.Shows("bench/yellowGears"));

        // Four of five gears are in their slots, but without yellow none is mounted; green shows
        // as greenClone meanwhile. Yellow then mounts all five at once.
        Fit("green", "violet", "blue", "pink");
        Assert.Empty(Mounted);
        Assert.True(Sight.Draws("greenClone"));

        Fit("yellow");
        Assert.Equal(5, Mounted.Length);
        Assert.False(Sight.Draws("greenClone"));
        _visit.Finish();
    }

    [Fact]
    public void A_game_left_half_done_starts_over_with_no_gear_placed()
    {
        Fit("pink", "blue", "violet", "green");
        _visit.GoBack();
        _visit.Player.GoTo(Scenes.UncleMiniGame);

        Fit("yellow");
        // Had the four earlier gears survived the return, yellow would have completed the train
        // and five would be listed.
        Assert.Equal(["yellow"], Mounted);
        Assert.False(Child.WaitUntil(() => Sight.IsChangingScene, 8));
        _visit.Finish();
    }

    [Fact]
    public void Back_in_the_workshop_both_loops_run_and_the_ending_waits_for_the_cloth()
    {
        _visit.Player.PlayScene();
        // Waits 25 seconds without the cloth, to show that the ending does not come with time
        // alone.
        Assert.False(Child.WaitUntil(() => Sight.IsChangingScene, 25));
        Assert.True(Visit.Hears("ur_loop_meh_broken") && Visit.Hears("ur_loop_meh_good"));

        Child.Drag("parrotTryapka1", "parrot");
        Child.Wait(1.5f);
        // None of the phrases "p - 1" to "p - 3" may be heard in the four seconds after the cloth
        // is used.
        Assert.False(Child.WaitUntil(() => Enumerable.Range(1, 3).Any(phrase => Visit.Hears($"p - {phrase}")), 4));
        _visit.Finish();
    }

    private void Fit(params string[] colours)
    {
        foreach (var colour in colours)
            Child.Drag($"bench/{colour}Gears", $"slots/{colour}Gears");
    }
}
