namespace SleepyHouse.Playtest;

/// <summary>How one scene is played. Each subclass is found by itself; after its last step the scene must end alone.</summary>
public abstract class ScenePlay(Scenes scene)
{
    private readonly Scenes _scene = scene;

    public static IReadOnlyDictionary<Scenes, ScenePlay> All { get; } = typeof(ScenePlay).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ScenePlay)) && !type.IsAbstract)
        .Select(type => (ScenePlay)Activator.CreateInstance(type)!)
        .ToDictionary(play => play._scene);

    public abstract IReadOnlyList<Step> Steps { get; }

    /// <summary>The narrator's lines that repeat on a clock of their own, and so may start after any step.</summary>
    public virtual IReadOnlyList<string> Reminders => [];
}
