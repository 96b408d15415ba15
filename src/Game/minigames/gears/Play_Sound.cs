namespace SleepyHouse.MiniGames;

/// <summary>Explains the gear game, and again whenever the child has touched nothing for a while.</summary>
public sealed class Play_Sound : Component
{
    private readonly Interval _reminder = new(15);

    protected override void OnStart()
    {
        _reminder.Restart();
        Explain();
    }

    protected override void OnUpdate()
    {
        if (Pointer.Pressed)
            _reminder.Restart();
        if (_reminder.Elapsed())
            Explain();
    }

    private static void Explain() => Sounds_Controller_Noxel2.StartSoundForScene("Uncle", 3);
}
