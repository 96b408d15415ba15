using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace SleepyHouse.Desktop;

/// <summary>Hints to the runtime and the system. The game runs the same without them, only slower to start and larger.</summary>
internal static class ProcessTuning
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int MapThresholdBytes = 128 * 1024;

    // What a frame frees and takes again stays below this, so the heap is not shrunk and regrown every frame.
    private const int TrimThresholdBytes = 2 * 1024 * 1024;

    private const string LaunchProfile = "launch.profile";

    public static void Apply(string dataFolder, string cacheFolder)
    {
        ForgetTheProfileAmongTheSettings(dataFolder);
        NoteWhatALaunchCompiles(cacheFolder);
        ReturnLargeBlocksWhenFreed();
    }

    // Earlier builds kept it beside the settings, where nothing reads it any more.
    private static void ForgetTheProfileAmongTheSettings(string dataFolder)
    {
        try
        {
            File.Delete(Path.Combine(dataFolder, LaunchProfile));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Left where it is, it only takes room.
        }
    }

    // A build compiled ahead still compiles about a thousand methods before the title shows. The runtime notes which, and
    // at the next launch compiles them on another processor before they are called, which brings the first frame about a
    // tenth sooner. Without its folder it notes nothing.
    private static void NoteWhatALaunchCompiles(string cacheFolder)
    {
        try
        {
            Directory.CreateDirectory(cacheFolder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }

        AssemblyLoadContext.Default.SetProfileOptimizationRoot(Path.GetFullPath(cacheFolder));
        AssemblyLoadContext.Default.StartProfileOptimization(LaunchProfile);
    }

    // Left to itself, the GNU allocator keeps every freed bitmap for the thread that drew it: 90 MB after one night.
    // A fixed map threshold also fixes the trim threshold at its small default, so that one is set too.
    private static unsafe void ReturnLargeBlocksWhenFreed()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            var set = (delegate* unmanaged<int, int, int>)setOption;
            set(MapThresholdOption, MapThresholdBytes);
            set(TrimThresholdOption, TrimThresholdBytes);
        }
    }
}
