namespace SleepyHouse.Items;

/// <summary>The baby's blanket. It stops taking taps when the pacifier lingers over it, until the baby has that.</summary>
public sealed class Odeyalko_isTrigger : Component
{
    protected override void OnTriggerStay(SceneObject other)
    {
        Log.Info("НАходимся в тригере постоянно!");
        Owner.Collider.Enabled = false;
    }

    protected override void OnTriggerExit(SceneObject other) => Log.Info("Вышел из тригера !");
}
