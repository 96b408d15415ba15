namespace SleepyHouse.Rooms;

/// <summary>The hint that shows and hides a halo in turns.</summary>
public sealed class HaloBlink
{
    private readonly Interval _turn = new(0.2f);
    private bool _showsNext = true;

    /// <summary>Choosing another halo hides the one before, so that none is left lit.</summary>
    public SceneObject? Halo
    {
        get;
        set
        {
            if (field != value)
                field?.Hide();
            field = value;
        }
    }

    public bool IsOn { get; set; }

    public void Start(SceneObject? halo) => (Halo, IsOn) = (halo, true);

    public void Stop()
    {
        IsOn = false;
        Halo?.Hide();
    }

    /// <returns>Whether the halo changed in this frame.</returns>
    public bool Step()
    {
        if (!IsOn || !_turn.Elapsed())
            return false;
        Halo?.Active = _showsNext;
        _showsNext = !_showsNext;
        return true;
    }
}
