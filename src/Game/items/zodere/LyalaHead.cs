/*
 * An object named "soska" makes the room register the pacifier as given, and its collider is then
 * disabled.
 */
namespace SleepyHouse.Items;

/// <summary>The area around the baby's mouth that takes the pacifier.</summary>
public sealed class LyalaHead : Component
{
    public required SceneObject odeyalko { get; init; }
    public required SceneObject soska { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        Log.Info("TRIGGER  --- ");
        if (other.Name != "soska")
            return;
        Log.Info("Попал РОТ --- ");
        Zodere_Controller.Instance.Given_Soska();
        soska.Collider.Enabled = false;
        // Odeyalko_isTrigger disables this collider while something lingers there, so it is
        // restored here.
        odeyalko.Collider.Enabled = true;
    }
}
