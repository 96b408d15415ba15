namespace SleepyHouse.Family;

/// <summary>The paths of a puppet's joints below its figure. Left and right are the screen's, unless it is mirrored.</summary>
public static class Joint
{
    /// <summary>Carries everything but the shadow, and turns on the floor between the feet.</summary>
    public const string Whole = "puppet";

    public const string Shadow = "shadow";
    public const string Tail = Whole + "/tail";
    public const string LegLeft = Whole + "/leg-left";
    public const string LegRight = Whole + "/leg-right";
    public const string Body = Whole + "/body";
    public const string ArmLeft = Body + "/arm-left";
    public const string ArmRight = Body + "/arm-right";
    public const string Head = Body + "/head";

    internal const string Tears = Head + "/tears";
    internal const string Snore = Head + "/snore";
}
