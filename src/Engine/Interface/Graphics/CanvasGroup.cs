namespace SleepyHouse.Engine;

/// <summary>Fades its object and all below it as one.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, presses pass through the whole group.</summary>
    public bool CatchesPresses { get; set; } = true;
}
