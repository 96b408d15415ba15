namespace TAVI;

/// <summary>Turns its object a little every frame, paused or not.</summary>
public sealed class EndlessRotation : Component
{
    /// <summary>Degrees per frame around each axis; a flat object shows the turn around z.</summary>
    public Vector3 speed { get; set; } = Vector3.UnitZ;

    protected override void OnUpdate() => Owner.LocalRotation = (Owner.LocalRotation + speed.Z) % 360;
}
