using System.Reflection;

namespace TAVI;

/// <summary>The contributions to the hidden menu: the framework's marked methods, and any that are added at run time.</summary>
public static class HiddenMenuRegistry
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly PerRun<List<HiddenInformation.HiddenWindow.Extension>> _all = new(() => [.. FindMarked()]);

    /// <summary>The function must have the form that <see cref="HiddenMenuExtension"/> gives for its kind.</summary>
    public static void Add(HiddenMenuExtension type, Delegate function, int priority = 0) =>
        _all.Value.Add(new(type, priority, function.Method, function.Target));

    /// <summary>The highest priority first.</summary>
    internal static List<HiddenInformation.HiddenWindow.Extension> Collect() =>
        [.. _all.Value.OrderByDescending(extension => extension.priority)];

    private static IEnumerable<HiddenInformation.HiddenWindow.Extension> FindMarked() =>
        from owner in typeof(HiddenMenuRegistry).Assembly.GetTypes()
        from method in owner.GetMethods(StaticMethods)
        from mark in method.GetCustomAttributes<HiddenMenuExtensionAttribute>()
        select new HiddenInformation.HiddenWindow.Extension(mark.type, mark.priority, method);
}
