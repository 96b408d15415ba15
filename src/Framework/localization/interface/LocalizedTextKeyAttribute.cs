namespace TAVI;

/// <summary>Marks a text that is a key of the text table. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocalizedTextKeyAttribute : Attribute;
