using System.Collections;
using System.Reflection;

namespace TAVI;

/// <summary>A caught failure as it goes to the log: named after who caught it, with the original's trace.</summary>
public sealed class CatchedException(string prefix, Exception e) : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    private const string UnknownLocation = " (at <00000000000000000000000000000000>:0)";

    public override string StackTrace => e.StackTrace?.Replace(UnknownLocation, "") + "\n^^^";
    public override string? Source { get => e.Source; set => e.Source = value; }
    public override IDictionary Data => e.Data;

    /// <summary>Logs the failure under the prefix; of a failure inside a call made by reflection, the cause itself.</summary>
    public static void Log(string prefix, Exception e)
    {
        var cause = e is TargetInvocationException { InnerException: { } inner } ? inner : e;
        SleepyHouse.Engine.Log.Exception(new CatchedException(prefix, cause));
    }
}
