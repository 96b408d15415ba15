namespace TAVI;

/// <summary>The switch by which the project settings turn the start-up routines off.</summary>
public static class AwakeStatic
{
    private static readonly PerRun<bool> _enabled = new(() => true);

    public static bool enabled
    {
        get => _enabled.Value;
        set => _enabled.Value = value;
    }

    /// <summary>A start-up routine's first step: it stops the routine when the switch is off.</summary>
    public static void Done(Type target)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>Not a fault, so it carries no trace.</summary>
    public sealed class SkipAwakeStatic : Exception
    {
        public override string Message => "by TAVI Settings.";
        public override string StackTrace => "";
        public override string? Source { get => ""; set { } }
        public override string? HelpLink { get => ""; set { } }
    }
}
