namespace TAVI;

/// <summary>Marks an integer that is an index into the settings' audio groups.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioGroupIndexAttribute : Attribute;
