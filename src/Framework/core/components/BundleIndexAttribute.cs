namespace TAVI;

/// <summary>Tells an inspector that a field holds a bundle index. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BundleIndexAttribute : Attribute;
