namespace SleepyHouse.Engine;

/// <summary>Plays one clip with no states or parameters. Disabling it freezes its object.</summary>
public sealed class SimpleAnimation(Clip clip) : Component
{
    private ClipPlayer? _player;

    protected internal override void OnWake()
    {
        _player = new ClipPlayer(Owner, [clip]);
        _player.Play(clip);
    }

    protected internal override void OnLateUpdate() => _player?.Advance(Clock.Delta);
}
