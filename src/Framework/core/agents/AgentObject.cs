using System.Diagnostics.CodeAnalysis;

namespace TAVI;

/// <summary>A service component of which at most one lives at a time, made when it is first needed.</summary>
public abstract class AgentObject<T> : Component where T : AgentObject<T>
{
    private static readonly PerRun<T?> _agent = new();

    protected AgentObject() { }

    public static T? Instance => agent;

    protected static T? agent
    {
        get => _agent.Value;
        set => _agent.Value = value;
    }

    public static implicit operator bool([NotNullWhen(true)] AgentObject<T>? value) => value is not null;

    /// <summary>Destroys the object, unless it is the service container.</summary>
    public static void Destroy(SceneObject obj, float delay = 0)
    {
        if (obj == ServiceContainer.gameObject)
            Log.Error("It is impossible to destroy a service container!");
        else
            obj.Destroy(delay);
    }

    /// <summary>The agent, added to the service container if there is none.</summary>
    protected static T CheckAgent() => agent ??= ServiceContainer.gameObject.Add(Activator.CreateInstance<T>());

    /// <summary>Makes the agent from a template under the container; false when there is no such template.</summary>
    protected static bool CheckAgent(string path) => CheckTemplate(path, template => ServiceContainer.Instantiate(template));

    /// <summary>Makes the agent from a template under the service canvas; false when there is no such template.</summary>
    protected static bool CheckUIAgent(string path, bool add_beginning = false) =>
        CheckTemplate(path, template => ServiceContainer.InstantiateUI(template, add_beginning));

    /// <summary>Makes this the agent. A second instance removes itself and gets false.</summary>
    protected bool Register()
    {
        if ((agent ??= (T)this) == this)
            return true;
        Destroy();
        return false;
    }

    protected override void OnWake() => Register();

    protected override void OnDestroyed()
    {
        if (agent == this)
            agent = null;
    }

    private static bool CheckTemplate(string path, Action<Template> place)
    {
        if (agent)
            return true;
        if (Resources.FindTemplate(path) is not { } template)
        {
            Log.Warning($"{typeof(T).FullName}: Prefab not found to path {path}");
            return false;
        }

        place(template);
        return true;
    }
}
