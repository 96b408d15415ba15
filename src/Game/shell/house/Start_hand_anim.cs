namespace SleepyHouse.Shell;

/// <summary>Shows the hint hand, once, to a child who lingers in front of the house.</summary>
public sealed class Start_hand_anim : Component
{
    private const float CheckPeriod = 8;

    private static readonly PerRun<float> _lastCheck = new();

    public required SceneObject Hand;
    public bool stat_show_hand;

    /// <summary>The game time of the last check, kept from one visit of the menu to the next.</summary>
    public static ref float m_Time => ref _lastCheck.Value;

    /// <summary>Starts the checks, or stops them and puts the hand away for another time.</summary>
    public void Start_timer(bool run)
    {
        if (!run)
        {
            Hand.Hide();
            Stat_GAME.Inst.show_hand = true;
        }

        m_Time = Clock.Time;
        stat_show_hand = run;
    }

    protected override void OnUpdate()
    {
        if (!stat_show_hand || Clock.Time <= m_Time + CheckPeriod)
            return;
        m_Time = Clock.Time;
        if (Status_Start_Scene.Inst.status_Level && Stat_GAME.Inst.show_hand)
        {
            Stat_GAME.Inst.show_hand = false;
            Hand.Show();
        }
    }
}
