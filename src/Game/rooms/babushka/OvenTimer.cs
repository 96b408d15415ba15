namespace SleepyHouse.Rooms;

/// <summary>The baking time: half hours from none to three hours.</summary>
public sealed class OvenTimer
{
    private const int StepMinutes = 30;
    private const int MostMinutes = 180;

    private int _minutes;

    public bool IsFull => _minutes == MostMinutes;

    /// <summary>The narrow digit 1 gets a blank before it, to fill the width of the others.</summary>
    public string str_timer => $"{(timer_hour == 1 ? "0 " : "0")}{timer_hour} {timer_min:00}";

    private int timer_hour => _minutes / 60;

    private int timer_min => _minutes % 60;

    public string Plus() => Turn(StepMinutes);

    public string Minus() => Turn(-StepMinutes);

    private string Turn(int minutes)
    {
        _minutes = Math.Clamp(_minutes + minutes, 0, MostMinutes);
        return str_timer;
    }
}
