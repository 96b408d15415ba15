using System.Collections.Immutable;

namespace SleepyHouse.Engine;

/// <summary>
/// A keyframed animation, never changed once made: each method returns the clip with one more track.
/// A track names its object by a path below the animated one ("" is that object itself); keys are (seconds, value).
/// Moves, turns and scales are relative to how the scene placed the object. A clip lasts until its last key.
/// </summary>
public sealed record Clip(string Name)
{
    /// <summary>A state that writes nothing.</summary>
    public static Clip Still { get; } = new("still");

    public bool Loops { get; private init; }
    public float Length { get; private init; }

    /// <summary>What an animator plays once this clip is through.</summary>
    public Clip? Next { get; private init; }

    internal float? NextAfter { get; private init; }
    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    public Clip Looped() => this with { Loops = true };

    /// <summary>Goes on to <paramref name="next"/> at the clip's end, or after looping or holding for that long.</summary>
    public Clip Then(Clip next, float? after = null) => this with { Next = next, NextAfter = after };

    public Clip Move(string path, (float Time, float X, float Y)[] keys, Ease ease = Ease.Smooth) =>
        Add(path, Channel.Position, keys.Select(key => new Keyframe(key.Time, new(key.X, key.Y, 0, 0))), ease);

    public Clip Turn(string path, (float Time, float Degrees)[] keys, Ease ease = Ease.Smooth) =>
        Add(path, Channel.Rotation, keys, ease);

    public Clip Scale(string path, (float Time, float Factor)[] keys, Ease ease = Ease.Smooth) =>
        Add(path, Channel.Scale, keys, ease);

    public Clip Scale(string path, (float Time, float X, float Y)[] keys, Ease ease = Ease.Smooth) =>
        Add(path, Channel.Scale, keys.Select(key => new Keyframe(key.Time, new(key.X, key.Y, 1, 1))), ease);

    /// <summary>The opacity of the object's own renderer.</summary>
    public Clip Fade(string path, (float Time, float Alpha)[] keys, Ease ease = Ease.Smooth) =>
        Add(path, Channel.Alpha, keys, ease);

    public Clip Show(string path, (float Time, bool Shown)[] keys) =>
        Add(path, Channel.Active, keys.Select(key => new Keyframe(key.Time, new(key.Shown ? 1 : 0))), Ease.Jump);

    /// <summary>Animates anything else that is a number, such as a sorting order or a canvas group's opacity.</summary>
    public Clip Drive(
        string path, Action<SceneObject, float> write, (float Time, float Value)[] keys, Ease ease = Ease.Smooth) =>
        Add(path, new Channel((target, value) => write(target, value.X)), keys, ease);

    /// <summary>Adds the tracks of another clip, for objects below <paramref name="path"/>.</summary>
    public Clip Along(Clip other, string path = "") => other.Tracks.Aggregate(
        this, (clip, track) => clip.Add($"{path}/{track.Path}", track.Channel, track.Keys, track.Ease));

    private Clip Add(string path, Channel channel, (float Time, float Value)[] keys, Ease ease) =>
        Add(path, channel, keys.Select(key => new Keyframe(key.Time, new(key.Value))), ease);

    private Clip Add(string path, Channel channel, IEnumerable<Keyframe> keys, Ease ease)
    {
        var track = new Track(path, channel, [.. keys], ease);
        return this with { Tracks = Tracks.Add(track), Length = Math.Max(Length, track.Keys[^1].Time) };
    }
}
