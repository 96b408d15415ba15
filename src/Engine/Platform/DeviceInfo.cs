namespace SleepyHouse.Engine;

/// <summary>The hardware and its system. A figure that the system does not tell is 0.</summary>
public sealed record DeviceInfo(
    string OperatingSystem,
    int ProcessorCount,
    int ProcessorMegahertz = 0,
    int MemoryMegabytes = 0,
    int GraphicsMemoryMegabytes = 0);
