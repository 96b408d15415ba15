/*
 * Decides by scene name whether the small banner shows and in which corner, and leaves what its
 * two tables don't settle to the base class. StaticAwake, run after the first scene, registers one
 * instance with ServiceFade.
 */
namespace SleepyHouse.Shell;

/// <summary>The game's banner policy: where the banner goes in each scene, and the scenes that have none.</summary>
public sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    /// <summary>
    /// The lookup is case-sensitive, and nameof keeps the entries in step with the enum when a
    /// value is renamed.
    /// </summary>
    private readonly HashSet<string> not_allowed_scenes =
    [
        nameof(Scenes.MainMenu),
        nameof(Scenes.RateMeScene),
        nameof(Scenes.HomeADSBox),
        nameof(Scenes.MobuAlbom),
        nameof(Scenes.papaLeoRoom),
    ];

    private readonly Dictionary<string, BannerPosition> position_override_scenes = new()
    {
        [nameof(Scenes.ZodereRoom)] = BannerPosition.BottomLeft,
        [nameof(Scenes.MobuRoom)] = BannerPosition.BottomLeft,
        [nameof(Scenes.papaLeoMiniGame)] = BannerPosition.BottomLeft,
        [nameof(Scenes.dedushkaRoom)] = BannerPosition.BottomLeft,
        [nameof(Scenes.mamaDgosiRoom)] = BannerPosition.BottomRight,
        [nameof(Scenes.babushkaRoom)] = BannerPosition.BottomRight,
    };

    /// <summary>Puts this policy in the place of the framework's own.</summary>
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        ServiceFade.AddReceiver(new SmallBannerLifecycle());
    }

    /// <summary>
    /// This list can only take banners away: a scene missing from it still needs the base policy's
    /// consent.
    /// </summary>
    public override bool IsVisibleOnScene(string scene_name) =>
        !not_allowed_scenes.Contains(scene_name) && base.IsVisibleOnScene(scene_name);

    /// <summary>
    /// The table wins over the base: MobuRoom gets BottomLeft, while LouiRoom, which has no entry,
    /// keeps the base's position.
    /// </summary>
    public override BannerPosition GetPositionOnScene(string scene_name) =>
        position_override_scenes.GetValueOrDefault(scene_name, base.GetPositionOnScene(scene_name));
}
