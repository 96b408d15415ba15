/*
 * Fills hint slots 5 to 7; a name's index in Takes also picks its picture.
 */
namespace SleepyHouse.Items;

/// <summary>The bottom shelf, for tomatoes.</summary>
public sealed class Collider_Polka3(SceneObject[] pictures) : FridgeShelf(Takes, pictures, firstSlot: 5)
{
    public static IReadOnlyList<string> Takes { get; } = ["tomatCorz (1)", "tomatCorz (4)", "tomatCorz (5)"];
}
