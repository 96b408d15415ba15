/*
 * Plays the room in two parts: eleven dishes go into the machine, and then four pieces of
 * nightwear replace the pirate costume.
 */
namespace SleepyHouse.Playtest;

internal sealed class MeriPlay() : ScenePlay(Scenes.MeriRoom)
{
    public override IReadOnlyList<Step> Steps { get; } =
    [
        Load("miska1_1").Pictured("bowl"),
        Load("miska2_1"),
        .. Enumerable.Range(1, 4).Select(number => Load($"cup{number}")),
        .. Enumerable.Range(1, 4).Select(number => Load($"tarelka{number}")),
        Load("tarelka5").Pictured("loaded").Says("kv-75"),
        Change("sleepShapka", "piratBandana").Pictured("cap").Says("kv-76"),
        Change("sleepDress", "piratDress").Pictured("gown"),
        Change("sleepSapog2", "piratSapog2").Pictured("slipper"),
        Change("sleepSapog1", "piratSapog1").Says("kv-77"),
    ];

    private static Step Load(string dish) => Step.Drag(dish, "mashineContaner");

    /// <summary>
    /// Done once the worn object's sprite name no longer starts with "pirat". A missing object or
    /// sprite gives null, which is not false, so the step is not done then.
    /// </summary>
    private static Step Change(string piece, string worn) =>
        Step.Drag(piece, worn).Until(() => SceneObject.Find(worn)?.Renderer.Sprite?.Name.StartsWith("pirat") == false);
}
