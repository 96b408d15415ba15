/*
 * Gives the base shelf two names, which fill hint slots 0 and 1.
 */
namespace SleepyHouse.Items;

/// <summary>The top shelf, for aubergines.</summary>
public sealed class Collider_Polka1(SceneObject[] pictures) : FridgeShelf(Takes, pictures, firstSlot: 0)
{
    public static IReadOnlyList<string> Takes { get; } = ["baklaganCorz (1)", "baklaganCorz (2)"];
}
