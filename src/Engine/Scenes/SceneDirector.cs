namespace SleepyHouse.Engine;

public enum SceneLoadMode
{
    /// <summary>The new scene replaces all loaded ones.</summary>
    Single,
    Additive,
}

/// <summary>Loads and unloads scenes, and knows which one is active.</summary>
public static class SceneDirector
{
    private static readonly PerRun<State> _state = new(() => new());

    /// <summary>Raised with the old scene and the new one, after the new one's objects have woken.</summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => _state.Value.ActiveChanged += value;
        remove => _state.Value.ActiveChanged -= value;
    }

    /// <summary>The scene that takes new root objects.</summary>
    public static Scene Active => _state.Value.Active;

    public static IReadOnlyList<Scene> Loaded => _state.Value.Loaded;

    /// <summary>Holds the objects that survive scene loads.</summary>
    internal static Scene Persistent => _state.Value.Persistent;

    public static bool IsInBuild(string name) => BuildIndexOf(name) >= 0;

    public static Scene? FindLoaded(string name) => _state.Value.Loaded.Find(scene => SameName(scene.Name, name));

    /// <summary>Starts loading a scene; null when the build has none of that name, in any letter case.</summary>
    public static SceneOperation? Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        IsInBuild(name) ? Begin(() => Open(BuildIndexOf(name), mode)) : null;

    /// <summary>Starts unloading a scene; null when it is not loaded, or is the only one.</summary>
    public static SceneOperation? Unload(string name) =>
        FindLoaded(name) is { } scene && Loaded.Count > 1 ? Begin(() => UnloadAtOnce(scene)) : null;

    /// <summary>Unloads a scene within the call. If it was the active one, the first that is left takes over.</summary>
    public static void UnloadAtOnce(Scene scene)
    {
        Close(scene);
        if (scene == Active)
            SetActive(Loaded.Count > 0 ? Loaded[0] : CreateEmpty(""));
    }

    public static Scene CreateEmpty(string name) => AddLoaded(new Scene(name, -1));

    public static void SetActive(Scene scene)
    {
        var previous = Active;
        _state.Value.Active = scene;
        AnnounceActive(previous);
    }

    /// <summary>Every object of every loaded scene, shown or not, and those that survive loads.</summary>
    public static IEnumerable<SceneObject> AllObjects() =>
        Loaded.Append(Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    internal static void OpenFirst()
    {
        if (Run.Current.App.Scenes.Count > 0)
            Open(0, SceneLoadMode.Single);
    }

    internal static void Step()
    {
        var operations = _state.Value.Operations;
        for (int i = 0, count = operations.Count; i < count; i++)
            operations[i].Step();
        operations.RemoveAll(static operation => operation.IsDone);
    }

    private static SceneOperation Begin(Action apply)
    {
        var operation = new SceneOperation(apply);
        _state.Value.Operations.Add(operation);
        return operation;
    }

    private static void Open(int buildIndex, SceneLoadMode mode)
    {
        var definition = Run.Current.App.Scenes[buildIndex];
        var previous = Active;
        if (mode == SceneLoadMode.Single)
            Loaded.ToList().ForEach(Close);
        var scene = AddLoaded(new Scene(definition.Name, buildIndex));
        if (mode == SceneLoadMode.Single)
            _state.Value.Active = scene;

        try
        {
            Lifecycle.Build(() => definition.Build(scene));
        }
        catch (Exception failure)
        {
            Log.Exception(new InvalidOperationException($"Scene \"{scene.Name}\" failed to build: {failure}", failure));
        }

        AnnounceActive(previous);
    }

    private static void Close(Scene scene)
    {
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();
        _state.Value.Loaded.Remove(scene);
    }

    private static void AnnounceActive(Scene previous)
    {
        if (previous == Active)
            return;
        foreach (var handler in Delegate.EnumerateInvocationList(_state.Value.ActiveChanged))
        {
            try
            {
                handler(previous, Active);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    private static Scene AddLoaded(Scene scene)
    {
        _state.Value.Loaded.Add(scene);
        return scene;
    }

    private static int BuildIndexOf(string name) => Run.Current.App.Scenes.FindIndex(scene => SameName(scene.Name, name));

    private static bool SameName(string left, string right) => left.Equals(right, StringComparison.OrdinalIgnoreCase);

    private sealed class State
    {
        public readonly Scene Persistent = new("Persistent", -1);
        public readonly List<SceneOperation> Operations = [];
        public readonly List<Scene> Loaded;
        public Scene Active = new("", -1);
        public Action<Scene, Scene>? ActiveChanged;

        public State() => Loaded = [Active];
    }
}
