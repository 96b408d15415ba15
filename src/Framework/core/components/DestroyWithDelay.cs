namespace TAVI;

/// <summary>Destroys its object some seconds after an animation or a control has asked for it.</summary>
public sealed class DestroyWithDelay : Component
{
    public float seconds { get; init; } = 3;

    /// <summary>Starts the countdown. Not the engine's callback of the same name: nothing calls it by itself.</summary>
    public new void OnStart() => Owner.Destroy(seconds);
}
