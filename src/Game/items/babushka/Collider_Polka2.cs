/*
 * Fills hint slots 2 to 4, directly after the top shelf's two names.
 */
namespace SleepyHouse.Items;

/// <summary>The middle shelf, for carrots.</summary>
public sealed class Collider_Polka2(SceneObject[] pictures) : FridgeShelf(Takes, pictures, firstSlot: 2)
{
    public static IReadOnlyList<string> Takes { get; } = ["morkovkaCorz (1)", "morkovkaCorz (2)", "morkovkaCorz (3)"];
}
