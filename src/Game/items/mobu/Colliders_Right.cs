namespace SleepyHouse.Items;

/// <summary>A place on the album's right page.</summary>
public sealed class Colliders_Right() : PhotoPlace("photo2", "photo7", "photo6", "photo4");
