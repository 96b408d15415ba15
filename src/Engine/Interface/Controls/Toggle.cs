namespace SleepyHouse.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Selectable, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised when the state changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            CheckMark?.Enabled = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? CheckMark
    {
        get;
        set
        {
            field = value;
            value?.Enabled = _isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (_isOn)
                value?.SwitchOffAllBut(this);
        }
    }

    public void RemoveListeners() => Changed = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        // A group's choice ends only by choosing another.
        if (Interactable)
            IsOn = Group is not null || !IsOn;
    }

    protected internal override void OnDestroyed() => Group = null;
}
