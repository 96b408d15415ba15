/*
 * The flight itself comes from Bubble; this class supplies the spawn range and heights, lets the
 * room's status_bubble_Visible decide whether the machine runs, and publishes the latest bubble to
 * wake through a per-run static.
 */
namespace SleepyHouse.Items;

/// <summary>A bubble out of Meri's dishwasher.</summary>
public sealed class Fly_bub() : Bubble(spawnX: (0.45f, 1.4f), spawnY: -0.98f, returnHeight: 3.5f, removalHeight: 3.4f)
{
    private static readonly PerRun<Fly_bub?> _instance = new();

    /// <summary>The one that woke last.</summary>
    public static Fly_bub? Instance => _instance.Value;

    protected override bool MachineRuns => MeriRoom_Controller.Instance.status_bubble_Visible;

    public void Delete_Object() => Owner.Destroy();

    protected override void OnWake() => _instance.Value = this;

    protected override void FloatAway()
    {
        Log.Info("зашел в Удаление 2222");
        base.FloatAway();
    }
}
