namespace SleepyHouse.Engine;

/// <summary>A scene of the build: its name, and the description that fills it with objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>Its place among the application's scenes; -1 for one made at run time.</summary>
    public int BuildIndex { get; }

    /// <summary>The game time at which it was loaded.</summary>
    public float LoadedAt { get; } = Clock.Time;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string name) => new(name, this);
}
