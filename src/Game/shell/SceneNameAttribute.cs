namespace SleepyHouse.Shell;

/// <summary>Marks a text that holds a scene's name. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneNameAttribute : Attribute;
