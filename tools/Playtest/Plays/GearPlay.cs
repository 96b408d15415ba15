/*
 * Drags five gears into place, one colour naming both ends: bench/yellowGears goes to
 * slots/yellowGears.
 */
namespace SleepyHouse.Playtest;

internal sealed class GearPlay() : ScenePlay(Scenes.UncleMiniGame)
{
    public override IReadOnlyList<Step> Steps { get; } =
        [Fit("yellow"), Fit("blue"), Fit("green").Pictured("gears"), Fit("violet"), Fit("pink")];

    private static Step Fit(string colour) => Step.Drag($"bench/{colour}Gears", $"slots/{colour}Gears");
}
