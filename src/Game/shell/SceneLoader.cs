/*
 * Translates between the Scenes enum and the scene names that the base loader and SceneDirector
 * work with. Going in, the SwitchToScene overloads turn a value into its name and pass it to the
 * base. Coming out, SceneLoadedReady parses both scenes back into values and raises OnSceneLoaded;
 * it is hooked to SceneDirector only while that event has subscribers.
 */
namespace SleepyHouse.Shell;

/// <summary>The framework's scene loader, spoken to in the game's <see cref="Scenes"/>.</summary>
public partial class SceneLoader : SceneLoaderBase
{
    private static readonly PerRun<OnSceneLoadedDelegate?> _onSceneLoaded = new();

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    /// <summary>Raised each time the active scene has changed.</summary>
    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add
        {
            // Must be tested before the handler is added: only the first subscriber hooks the
            // director, or one scene change would be reported several times.
            if (onSceneLoaded is null)
                SceneDirector.ActiveChanged += SceneLoadedReady;
            onSceneLoaded += value;
        }

        remove
        {
            onSceneLoaded -= value;
            // Tested after the removal, because only then does null mean that the last handler has
            // gone.
            if (onSceneLoaded is null)
                SceneDirector.ActiveChanged -= SceneLoadedReady;
        }
    }

    /// <summary>
    /// Returned by reference, so that += and -= write back into the PerRun holder.
    /// </summary>
    private static ref OnSceneLoadedDelegate? onSceneLoaded => ref _onSceneLoaded.Value;

    /// <summary>A negative duration means the settings' own.</summary>
    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration) =>
        SwitchToScene(target_scene.ToString(), fade_duration);

    [Obsolete("The load mode is ignored. Use SwitchToScene(target_scene, fade_duration) instead.")]
    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration, SceneLoadMode mode) =>
        SwitchToScene(target_scene.ToString(), fade_duration, mode);

    [Obsolete("Use SwitchToScene(target_scene, fade_duration) instead; a duration of 0 means no fade.")]
    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, TransitionMethod method, float fade_duration, SceneLoadMode mode) =>
        SwitchToScene(target_scene.ToString(), method, fade_duration, mode);

    public static Scenes GetCurrentScene() => Parse(SceneDirector.Active);

    /// <summary>
    /// Scenes.None is the fallback for a scene whose name is not in the enum.
    /// </summary>
    private static Scenes Parse(Scene scene) => Utils.ToEnum(scene.Name, Scenes.None);

    private static void SceneLoadedReady(Scene from, Scene to) => onSceneLoaded?.Invoke(Parse(from), Parse(to));
}
