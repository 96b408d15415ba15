namespace SleepyHouse.Engine;

/// <summary>A recipe for an object and what is below it. Its components wake when the whole object is there.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds the original, under the template's own name.</summary>
    public SceneObject Place(Scene scene) => Build(scene.Add(name));

    /// <summary>Builds a copy named "name(Clone)", under the parent or in the active scene.</summary>
    public SceneObject Copy(SceneObject? parent = null) =>
        Build(parent?.AddChild(name + "(Clone)") ?? new SceneObject(name + "(Clone)"));

    private SceneObject Build(SceneObject root)
    {
        Lifecycle.Build(() => build(root));
        return root;
    }
}
