namespace SleepyHouse.Shell;

/// <summary>The scenes that keep the screen awake. A bedtime game has none, so the offer is never registered.</summary>
[InitializeSceneOffer]
public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    private readonly HashSet<string> slepless_scenes = [];

    public override IReadOnlyCollection<string> ScenesList() => slepless_scenes;
}
