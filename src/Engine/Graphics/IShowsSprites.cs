namespace SleepyHouse.Engine;

/// <summary>A component whose pictures should be ready, at its object's scale, before its scene is uncovered.</summary>
public interface IShowsSprites
{
    IEnumerable<Sprite> Sprites { get; }
}
