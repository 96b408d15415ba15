namespace SleepyHouse.Shell;

/// <summary>The scenes that an interstitial follows even with adverts off. There are none, so it is never registered.</summary>
[InitializeSceneOffer]
public sealed class PremiumInterAdOffer : PremiumInterAdBaseOffer
{
    private readonly HashSet<string> showInterAfterScenes = [];

    public override IReadOnlyCollection<string> ScenesList() => showInterAfterScenes;
}
