namespace SleepyHouse.Engine;

/// <summary>What lies below its object is neither seen nor pressed outside its rect.</summary>
public sealed class Mask : Widget;
