namespace SleepyHouse.Engine;

/// <summary>One line of typed text. It takes the keyboard while it is the event system's selected object.</summary>
public sealed class InputField : Selectable
{
    private const int LongestText = 64;
    private const float BlinkSeconds = 1;

    private Image? _caret;
    private bool _isEditing;

    public InputField() => GivesWay = false;

    /// <summary>Raised with the text on Enter, and when a press elsewhere takes the keyboard away.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The label that shows the text.</summary>
    public Label? TextLabel { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Shows a dot for each character.</summary>
    public bool Masked { get; set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            TextLabel?.Text = Masked ? new string('•', value.Length) : value;
        }
    } = "";

    protected internal override void OnUpdate()
    {
        base.OnUpdate();
        var wasEditing = _isEditing;
        _isEditing = Interactable && EventSystem.Current?.Selected == Owner;
        if (_isEditing)
            ReadKeys();
        ShowCaret();
        if (_isEditing ? Keyboard.Pressed(Key.Enter) : wasEditing)
            EditEnded?.Invoke(Text);
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        _isEditing = false;
    }

    private void ReadKeys()
    {
        foreach (var character in Keyboard.Typed)
        {
            if (Text.Length < LongestText && (DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character)))
                Text += character;
        }

        if (Keyboard.Pressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
    }

    private void ShowCaret()
    {
        if (TextLabel is null)
            return;
        _caret ??= TextLabel.AddImage("Caret");
        var text = TextLabel.TextBounds;
        _caret.Place(Anchor.LowerLeft, text.Max.X + 2, text.Y, 2, text.Height);
        _caret.Color = _isEditing && Clock.UnscaledTime % BlinkSeconds < BlinkSeconds / 2 ? TextLabel.Color : Color.Clear;
    }
}
