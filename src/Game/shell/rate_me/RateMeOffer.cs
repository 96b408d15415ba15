using SleepyHouse.Shell;
using TAVI;

namespace RateMePlugin;

/// <summary>Asks for a rating after the two pirates' rooms. The hidden menu finds it by its full name.</summary>
[InitializeSceneOffer]
public sealed class RateMeOffer : RataMeBaseOffer
{
    private readonly HashSet<string> rate_me_after_end = [nameof(Scenes.ZizeRoom), nameof(Scenes.MeriRoom)];

    public override string OfferScene() => nameof(Scenes.RateMeScene);

    public override IReadOnlyCollection<string> ScenesList() => rate_me_after_end;
}
