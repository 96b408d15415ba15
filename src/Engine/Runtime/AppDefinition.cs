namespace SleepyHouse.Engine;

/// <summary>What an application is made of. It holds no state, so any number of runs can share it.</summary>
public sealed class AppDefinition
{
    public string Name { get; init; } = "Application";
    public string Identifier { get; init; } = "org.example.application";
    public string Version { get; init; } = "1.0.0";

    /// <summary>The scenes of the build. A run starts in the first.</summary>
    public List<SceneDefinition> Scenes { get; } = [];

    /// <summary>Templates by their resource path.</summary>
    public Dictionary<string, Template> Templates { get; } = [];

    /// <summary>Sorting layers, the lowest first.</summary>
    public List<string> SortingLayers { get; } = ["Default"];

    /// <summary>Pictures that the first scenes need, as folders or files. A window reads them while it opens.</summary>
    public List<string> FirstArt { get; } = [];

    public List<Action> BeforeFirstScene { get; } = [];

    /// <summary>Start-up routines that run once the first scene's objects have woken.</summary>
    public List<Action> AfterFirstScene { get; } = [];
}
