namespace SleepyHouse.Items;

/// <summary>The treasure chest, which takes the five coins.</summary>
public sealed class Collider_Sunduk : Component
{
    public required SceneObject[] Coins { get; init; }

    /// <summary>Each coin's picture inside the chest. The first, "coin11", also marks a coin as done.</summary>
    public required SceneObject[] Stowed { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        var slot = Array.IndexOf(Coins, other);
        if (slot < 0)
            return;
        var room = ZizeRoom_Controller.Instance;
        other.Hide();
        Stowed[slot].Renderer.Enabled = true;
        room.count_Added_Coins++;
        room.Close_Sunduk();
        room.Mas_Coins[slot] = Stowed[0];
        room.halo2.Hide();
    }
}
