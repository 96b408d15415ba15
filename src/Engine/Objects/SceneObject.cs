namespace SleepyHouse.Engine;

/// <summary>A named thing in a scene: a place in the tree, a transform and a list of components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene _rootScene;
    private bool _active = true;

    /// <summary>Makes a root object in the active scene.</summary>
    public SceneObject(string name)
        : this(name, SceneDirector.Active)
    {
    }

    internal SceneObject(string name, Scene scene)
    {
        Name = name;
        _rootScene = scene;
        scene.RootList.Add(this);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public Scene Scene => Parent?.Scene ?? _rootScene;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>The object's own switch; see <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshShown();
        }
    }

    /// <summary>The object and all above it are active.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Its place among its parent's children. The interface draws later children on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? _rootScene.RootList;

    /// <summary>The first shown object of that name in any loaded scene.</summary>
    public static SceneObject? Find(string name) =>
        SceneDirector.Loaded.Append(SceneDirector.Persistent)
            .Select(scene => FindShown(scene.RootList, name))
            .FirstOrDefault(found => found is not null);

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name, Scene);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object under another, or to the root of its scene. Its local placement is kept.</summary>
    public void SetParent(SceneObject? parent)
    {
        _rootScene = Scene;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RefreshShown();
    }

    /// <summary>Lets the object, with all below it, survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Siblings.Remove(this);
        (Parent, _rootScene) = (null, SceneDirector.Persistent);
        Siblings.Add(this);
    }

    /// <summary>The child, shown or not, at a path such as "body/head"; the empty path is the object itself.</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate((SceneObject?)this, (found, name) => found?._children.Find(child => child.Name == name));

    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"\"{Name}\" has no child \"{path}\".");

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Adds the component. On a shown object it wakes at once, unless a scene or a template is being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        Lifecycle.Refresh(component);
        return component;
    }

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>()
        where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or one above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and below it, shown or not.</summary>
    public IEnumerable<T> FindBelow<T>() => SelfAndDescendants().SelectMany(found => found._components.OfType<T>());

    /// <summary>Destroys the object and all below it at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Lifecycle.Doom(this, delay);

    public override string ToString() => Name;

    /// <summary>Calls the running components, until one of them hides the object.</summary>
    internal void Send<T>(Action<Component, T> callback, T argument)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                Lifecycle.Call(_components[i], callback, argument);
        }
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (!Exists)
            return;
        Hide();
        while (_children.Count > 0)
            _children[0].DestroyNow();
        foreach (var component in _components.ToArray())
            Lifecycle.End(component);
        Exists = false;
        Siblings.Remove(this);
    }

    private static SceneObject? FindShown(List<SceneObject> candidates, string name)
    {
        foreach (var candidate in candidates)
        {
            if (candidate.IsShown && (candidate.Name == name ? candidate : FindShown(candidate._children, name)) is { } found)
                return found;
        }

        return null;
    }

    private void RefreshShown()
    {
        var shown = _active && Exists && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;
        // The whole branch changes before anyone is told, so that no callback sees it half done.
        MarkShown(shown);
        Announce(shown);
    }

    private void MarkShown(bool shown)
    {
        IsShown = shown;
        foreach (var child in _children)
        {
            if (child._active)
                child.MarkShown(shown);
        }
    }

    private void Announce(bool shown)
    {
        if (!shown)
            WorldPresses.Forget(this);
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            Lifecycle.Refresh(component);
            if (!shown)
                Lifecycle.Hidden(component);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i]._active)
                _children[i].Announce(shown);
        }
    }
}
