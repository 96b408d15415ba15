namespace SleepyHouse.Engine;

/// <summary>Something drawn, in the world or the interface, whose colour can be animated.</summary>
public interface ITinted
{
    Color Color { get; set; }
    float Alpha { get; set; }
}
