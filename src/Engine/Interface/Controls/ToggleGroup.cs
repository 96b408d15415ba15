namespace SleepyHouse.Engine;

/// <summary>Of the toggles that join it, at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in Members.Where(member => member != chosen).ToList())
            member.IsOn = false;
    }
}
