namespace SleepyHouse.Items;

/// <summary>A place on the album's left page.</summary>
public sealed class Colliders_Left() : PhotoPlace("photo1", "photo5", "photo8", "photo3");
