namespace SleepyHouse.Rooms;

public sealed partial class BabushkaRoom_Controller
{
    private readonly OvenTimer _timer = new();
    private readonly Interval _repeat = new(0.2f);

    public required SceneObject timerBig { get; init; }

    /// <summary>The small timer's text, which takes the time once it is set.</summary>
    public required WorldText timer1 { get; init; }

    /// <summary>The large timer's text.</summary>
    public required WorldText timer2 { get; init; }

    /// <summary>A key of the timer is held.</summary>
    public bool status_AVTO_TIME { get; set; }

    /// <summary>The held key: 1 plus, 2 minus.</summary>
    public int minORplus { get; set; }

    private void OpenTimer()
    {
        Log.Info("попал на ТАЙМЕР ");
        timerBig.Show();
        timerBig.Animator.SetInteger("status_timer", 1);
        count_Actions_With_Duhovka = 2;
        Anim_Right();
        glush_halo = false;
    }

    private void TapTimer(string name)
    {
        if (name == "plus")
            PressKey(1, "нажал на ПЛЮС ");
        else if (name == "minus")
            PressKey(2, "нажал на МИНУС ");
        if (name is "plus" or "timerBig" && _timer.IsFull)
            AcceptTime();
    }

    private void PressKey(int key, string logLine)
    {
        Effects.Play("gb_timer_plus_min");
        Log.Info(logLine);
        minORplus = key;
        status_AVTO_TIME = true;
        _repeat.Restart();
        TurnTimer();
    }

    private void Time_Avto()
    {
        if (!_repeat.Elapsed())
            return;
        Log.Info(minORplus == 1 ? "11111111111111111111111111" : "22222222222222222222222222");
        TurnTimer();
    }

    private void TurnTimer() => timer2.Text = minORplus == 1 ? _timer.Plus() : _timer.Minus();

    private void AcceptTime()
    {
        // The keys stay on screen for a second more, and must not start a second ending.
        count_Actions_With_Duhovka = 3;
        timerBig.Animator.SetInteger("status_timer", 2);
        CallAfter(1, Visible_false_timer);
        timer1.Text = _timer.str_timer;
        exit_bab = true;
        Anim_Right();
    }

    private void Visible_false_timer() => timerBig.Hide();
}
