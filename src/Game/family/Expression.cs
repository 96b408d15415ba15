namespace SleepyHouse.Family;

/// <summary>The "eyes-…" pieces of every member's sheet.</summary>
public enum Eyes
{
    Open,
    Closed,
    Happy,
    Sad,
}

/// <summary>The "mouth-…" pieces of every member's sheet. Crying brings tears with it, and sleeping brings z's.</summary>
public enum Mouth
{
    Smile,
    Open,
    Sad,
    Yawn,
    Sleep,
    Cry,
}
