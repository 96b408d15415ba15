/*
 * Looks through the scene's objects for a looped sound that is playing where it does not belong,
 * and gives the name of the first such clip.
 */
namespace SleepyHouse.Playtest;

/// <summary>Listens for a looped sound that goes on outside its own scenes.</summary>
internal static class StrayLoops
{
    private const string BackgroundMusic = "bgraund_fx";

    /// <summary>
    /// A loop missing from this table has no home, so it counts as stray in whatever scene it
    /// plays.
    /// </summary>
    private static readonly Dictionary<string, Scenes[]> _homes = new()
    {
        ["lala_cry_loop"] = [Scenes.ZodereRoom],
        ["kolibelnaya"] = [Scenes.ZodereRoom],
        ["st_in"] = [Scenes.mamaDgosiRoom],
        ["lui_crickets_loop"] = [Scenes.LouiRoom],
        ["lui_loop_octopus"] = [Scenes.LouiMiniGame],
        ["tm_loop"] = [Scenes.MeriRoom],
        ["ur_loop_meh_broken"] = [Scenes.UncleRoom, Scenes.UncleMiniGame],
        ["ur_loop_meh_good"] = [Scenes.UncleRoom, Scenes.UncleMiniGame],
    };

    /// <summary>
    /// Null means that no stray was found.
    /// </summary>
    public static string? Find() => SceneDirector.AllObjects()
        .SelectMany(found => found.Components.OfType<AudioSource>())
        .Where(source => source is { IsPlaying: true, Loop: true })
        .Select(source => source.Clip!.Name)
        .FirstOrDefault(loop => loop != BackgroundMusic && !_homes.GetValueOrDefault(loop, []).Contains(Sight.Scene));
}
