namespace TAVI;

/// <summary>The object that outlives every scene and carries the framework's agents.</summary>
public static class ServiceContainer
{
    private const int CanvasOrder = short.MaxValue - 1;

    private static readonly PerRun<SceneObject?> container = new();
    private static readonly PerRun<AnchoredRect?> canvas_container = new();

    public static SceneObject gameObject => CheckContainer();

    /// <summary>The overlay on which the service widgets are drawn, above every scene's canvas.</summary>
    public static AnchoredRect canvas => CheckCanvas();

    public static T AddComponent<T>() where T : Component, new() => gameObject.Add(new T());

    public static T AddComponentUI<T>() where T : Component, new() => canvas.Add(new T());

    public static SceneObject Instantiate(Template template) => template.Copy(gameObject);

    /// <summary>With <paramref name="add_beginning"/> the copy is drawn below the other service widgets.</summary>
    public static SceneObject InstantiateUI(Template template, bool add_beginning = false)
    {
        var copy = template.Copy(canvas.Owner);
        if (add_beginning)
            copy.SiblingIndex = 0;
        return copy;
    }

    private static SceneObject CheckContainer()
    {
        if (container.Value is { Exists: true } existing)
            return existing;

        var created = container.Value = new SceneObject("ServiceContainer");
        created.KeepAcrossScenes();
        created.AddChild("EventSystem").Add(new EventSystem());
        return created;
    }

    private static AnchoredRect CheckCanvas()
    {
        var parent = CheckContainer();
        if (canvas_container.Value is { Exists: true } existing)
            return existing;

        var created = canvas_container.Value = CanvasConstructor.CreateCanvas("ServiceCanvas", CanvasOrder);
        created.Owner.SetParent(parent);
        return created;
    }
}
