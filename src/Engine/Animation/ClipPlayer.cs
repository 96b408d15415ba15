/*
 * Binds the tracks of the given clips, and of those that follow through Next, to scene objects
 * once, then writes the playing clip's values to them. Play selects the bindings and notes each
 * target's present value; Advance moves Time on, writes the tracks and hands over to Next when
 * due. Play resets Time, so a head start must be set after it.
 */
namespace SleepyHouse.Engine;

/// <summary>Plays clips on one object, blending briefly from one into the next.</summary>
internal sealed class ClipPlayer
{
    private const float BlendSeconds = 0.18f;

    /// <summary>
    /// Clips are records, equal by value; keyed by reference, Play accepts just the instances bound
    /// here and throws on an equal copy.
    /// </summary>
    private readonly Dictionary<Clip, Binding[]> _bound = new(ReferenceEqualityComparer.Instance);
    private Binding[] _bindings = [];
    private bool _blends;

    /// <summary>Finds every track's object now, failing by name, and takes its present placement as its rest.</summary>
    public ClipPlayer(SceneObject root, IEnumerable<Clip> clips)
    {
        foreach (var first in clips)
        {
            for (var clip = first; clip is not null; clip = clip.Next)
                _bound[clip] = [.. clip.Tracks.Select(track => new Binding(track, root.Child(track.Path)))];
        }
    }

    public Clip? Playing { get; private set; }
    public float Time { get; set; }
    public IEnumerable<Clip> Clips => _bound.Keys;

    public void Play(Clip clip)
    {
        (_blends, _bindings) = (Playing is not null && Time > 0, _bound[clip]);
        (Playing, Time) = (clip, 0);
        foreach (var binding in _bindings)
            binding.From = binding.Track.Channel.Read?.Invoke(binding.Target);
    }

    public void Stop() => Playing = null;

    public void Advance(float seconds)
    {
        if (Playing is not { } clip)
            return;
        Time += seconds;
        // Only the sampling time wraps: at Time 5 a loop of length 2 is read at 1, while Time
        // itself runs on for NextAfter and the blend.
        var time = clip is { Loops: true, Length: > 0 } ? Time % clip.Length : Time;
        var blend = _blends ? Ease.Smooth.At(Math.Min(Time / BlendSeconds, 1)) : 1;
        foreach (var binding in _bindings)
            binding.Write(time, blend);
        // A write may itself stop the player or start another clip, for instance by hiding the
        // object; then Next must not override that.
        if (Playing == (object)clip && clip.Next is { } next && Time >= (clip.NextAfter ?? clip.Length))
            Play(next);
    }

    private sealed class Binding(Track track, SceneObject target)
    {
        /// <summary>
        /// Read once, before any clip writes, so that relative moves don't add up over replays.
        /// </summary>
        private readonly Vector4 _rest = track.Channel.Read?.Invoke(target) ?? default;

        public Track Track => track;
        public SceneObject Target => target;
        public Vector4? From { get; set; }

        public void Write(float time, float blend)
        {
            var value = track.ValueAt(time);
            value = track.Channel.Combine?.Invoke(_rest, value) ?? value;
            if (blend < 1 && From is { } from)
            {
                // After a spin, turn back the short way.
                if (ReferenceEquals(track.Channel, Channel.Rotation))
                    from = value + new Vector4(MathF.IEEERemainder(from.X - value.X, 360));
                value = Vector4.Lerp(from, value, blend);
            }

            track.Channel.Write(target, value);
        }
    }
}
