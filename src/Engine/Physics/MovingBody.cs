namespace SleepyHouse.Engine;

/// <summary>Marks an object that moves: triggers notice only colliders that have one on their object.</summary>
public sealed class MovingBody : Component;
