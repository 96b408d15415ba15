using System.Runtime.InteropServices;

namespace SleepyHouse.Playtest;

/// <summary>Processor time: the whole process's, the graphics driver's threads included, and the calling thread's.</summary>
internal static class CpuClock
{
    private const int ClockThreadCpuTime = 3;

    public static TimeSpan Process => Environment.CpuUsage.TotalTime;

    /// <summary>Zero where the system has no such clock.</summary>
    public static TimeSpan Thread
    {
        get
        {
            if (!OperatingSystem.IsLinux() || clock_gettime(ClockThreadCpuTime, out var time) != 0)
                return TimeSpan.Zero;
            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
        }
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
