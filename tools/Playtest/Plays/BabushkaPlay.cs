/*
 * Plays the room as one chain: open the fridge, fill its three shelves, put the pie in the oven,
 * then set the timer.
 */
using SleepyHouse.Items;

namespace SleepyHouse.Playtest;

internal sealed class BabushkaPlay() : ScenePlay(Scenes.babushkaRoom)
{
    /// <summary>
    /// The items split off from their lists carry a picture or a narrator line; the ranges beside
    /// them must still cover the rest once.
    /// </summary>
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Step.Tap("fridgeDoorClose").Pictured("fridge"),
        .. Collider_Polka1.Takes.Select(name => Step.Drag(name, "fridgePolka1")),
        Step.Drag(Collider_Polka2.Takes[0], "fridgePolka2").Pictured("carrot"),
        .. Collider_Polka2.Takes.Skip(1).Select(name => Step.Drag(name, "fridgePolka2")),
        .. Collider_Polka3.Takes.SkipLast(1).Select(name => Step.Drag(name, "fridgePolka3")),
        Step.Drag(Collider_Polka3.Takes[^1], "fridgePolka3").Says("kv-55"),
        Step.Drag("pirog", "ovenMouth").Pictured("pie").Says("kv-56", "kv-57"),
        Step.Tap("duhowkaDoorCont").Until(() => Sight.Animates("duhowkaContaner")).Pictured("oven").Says("kv-58"),
        Step.Tap("timer").Until(() => Sight.Shows("timerBig") || IsTimerSet).Pictured("timer"),
        Step.Tap("plus").Until(() => IsTimerSet).UpTo(6).Says("kv-59"),
    ];

    /// <summary>
    /// The text must match exactly; with no timer1 in the scene this is false.
    /// </summary>
    private static bool IsTimerSet => SceneObject.Find("timer1")?.Get<WorldText>().Text == "03 00";
}
