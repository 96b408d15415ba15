namespace TAVI;

/// <summary>The generation of the engine, for older code that still asks.</summary>
public static class EngineVersion
{
    public enum Version
    {
        [Obsolete("This generation is no longer supported.")]
        Version5_4 = 0,
        Version2017 = 1,
        VersionLast = 2,
        Version2019 = 3,
    }

    public static Version Current() => Version.Version2019;

    public static bool Is2017OrNewer() => true;

    public static bool Is2018OrNewer() => true;
}
