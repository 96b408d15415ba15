using Instruction = SleepyHouse.Engine.Wait;

namespace TAVI;

/// <summary>Runs routines for those who have no object of their own: for the whole run, or until the scene ends.</summary>
public sealed partial class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static readonly PerRun<ForThisScene?> _sceneHost = new();

    /// <summary>The routine survives scene changes unless it is bound.</summary>
    public static Routine? Start(IEnumerator<Instruction> routine, bool bindOnScene = false)
    {
        if (EditorBridge.StartCoroutineIfNotPlaying(routine))
            return null;
        Component host = bindOnScene ? CheckSceneHost() : CheckAgent();
        return host.StartRoutine(routine);
    }

    /// <summary>Waits, then calls back. Unlike a routine, this ends with the scene unless told otherwise.</summary>
    public static Routine? Start(Instruction instruction, Action callback, bool bindOnScene = true, bool repeating = false) =>
        Start(new Wait(instruction, callback, repeating), bindOnScene);

    public static Routine? StartOnScene(IEnumerator<Instruction> routine) => Start(routine, true);

    public static void Stop(Routine? handle)
    {
        agent?.StopRoutine(handle);
        _sceneHost.Value?.StopRoutine(handle);
    }

    public static void Stop(IEnumerator<Instruction>? routine)
    {
        if (routine is null)
            return;
        agent?.StopRoutine(routine);
        _sceneHost.Value?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => _sceneHost.Value?.StopAllRoutines();

    [Obsolete("Use 'new Wait(..)' OR 'Start(..)' instead.")]
    public static IEnumerator<Instruction> InstructionCallback(Instruction instruction, Action callback, bool repeating) =>
        new Wait(instruction, callback, repeating);

    private static ForThisScene CheckSceneHost() =>
        _sceneHost.Value ??= new SceneObject("CoroutineOnScene").Add(new ForThisScene());

    /// <summary>Carries the routines that end with their scene.</summary>
    public sealed class ForThisScene : Component
    {
        protected override void OnDestroyed()
        {
            if (_sceneHost.Value == this)
                _sceneHost.Value = null;
        }
    }
}
