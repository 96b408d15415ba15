namespace SleepyHouse.Desktop;

/// <summary>A command line that only its command finds wrong, refused as a wrong option is.</summary>
public sealed class Refusal(string message) : Exception(message);
