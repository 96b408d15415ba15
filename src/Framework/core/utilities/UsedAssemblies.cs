/*
 * Finds modules and types by name at run time, so that callers need no compile-time reference to
 * them. Both lookups go through TryRead, which loads the assembly and turns any exception into
 * null.
 */
using System.Reflection;

namespace TAVI;

/// <summary>Looks types up in modules that a build may or may not have.</summary>
public static class UsedAssemblies
{
    public const string Game = "SleepyHouse.Game";
    public const string GameEditor = "SleepyHouse.Game-Editor";
    public const string AdsEditor = "TAVI.ADS-Editor";
    public const string AssetBundles = "TAVI.AssetBundles";
    public const string AssetBundlesEditor = "TAVI.AssetBundles-Editor";
    public const string VideoModule = "TAVI.VideoModule";

    /// <summary>
    /// One type that cannot be loaded makes GetTypes throw, so the result is then empty, just as
    /// for a missing module.
    /// </summary>
    public static Type[] TryGetTypes(string assembly_name) => TryRead(assembly_name, module => module.GetTypes()) ?? [];

    /// <summary>
    /// The name must include the namespace; an unknown type gives null, as a missing module does.
    /// </summary>
    public static Type? TryGetType(string assembly_name, string type_name) =>
        TryRead(assembly_name, module => module.GetType(type_name));

    private static T? TryRead<T>(string moduleName, Func<Assembly, T?> read) where T : class
    {
        try
        {
            return read(Assembly.Load(moduleName));
        }
        catch (Exception)
        {
            return null;
        }
    }
}
