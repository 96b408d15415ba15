namespace TAVI;

/// <summary>Tells its handlers when the screen turns between landscape and portrait.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    private static readonly PerRun<SafeEvent<Action>?> changed = new();

    private bool landscape = IsWide(Device.Orientation);

    /// <summary>On a device that cannot turn both ways, handlers are dropped.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if (!Device.AllowedOrientations.Any(IsWide) || Device.AllowedOrientations.All(IsWide))
                return;
            CheckAgent().Enabled = true;
            changed.Value += value;
        }
        remove
        {
            changed.Value -= value;
            if (changed.Value is { Count: 0 })
                agent?.Enabled = false;
        }
    }

    /// <summary>The orientation seen last; it is followed only while there are handlers.</summary>
    public static bool IsLandscape() => CheckAgent().landscape;

    protected override void OnUpdate()
    {
        if (changed.Value is not { Count: > 0 } handlers || IsWide(Device.Orientation) == landscape)
            return;
        landscape = !landscape;
        handlers.Invoke();
    }

    private static bool IsWide(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
}
