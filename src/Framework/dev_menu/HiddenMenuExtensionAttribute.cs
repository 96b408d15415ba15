namespace TAVI;

/// <summary>Marks a static method of the framework as a contribution to the hidden menu. Higher priorities come first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type, int priority = 0) : Attribute
{
    public readonly HiddenMenuExtension type = type;
    public readonly int priority = priority;
}
