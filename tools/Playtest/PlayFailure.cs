namespace SleepyHouse.Playtest;

/// <summary>The game did not let the child go on, or logged an error.</summary>
public sealed class PlayFailure(string message) : Exception(message);
