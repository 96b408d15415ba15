namespace TAVI;

/// <summary>A switch of a settings panel. It is on while its sound is silenced, or while vibration is off.</summary>
public sealed class AudioToggle : ToggleButton
{
    // False while the toggle is being set to show the state, which is no change by the player.
    private bool active;

    public enum Toggles
    {
        MusicDeprecated = 0,
        Sounds = 1,
        Vibro = 2,
        FX = 3,
        Music = 4,
        Voice = 5,
    }

    public Toggles ToggleType { get; init; }

    private AudioStreamContainer? Group => ToggleType switch
    {
        Toggles.FX => StreamGroup.FX.Container(),
        Toggles.Music => StreamGroup.MUSIC.Container(),
        Toggles.Voice => StreamGroup.VOICE.Container(),
        _ => null,
    };

    private bool IsSilenced => ToggleType switch
    {
        Toggles.Sounds => AudioControllerBase.IsMuted(),
        Toggles.Vibro => !Vibration.IsEnabled(),
        _ => Group?.IsMuted() ?? false,
    };

    protected override void OnWake()
    {
        var hasNoMotor = ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(Device.Platform);
        if (hasNoMotor || ToggleType == Toggles.MusicDeprecated)
            Owner.Hide();
        else
            base.OnWake();
    }

    protected override void OnEnabled() => SetValues();

    protected override void OnValueChanged(bool val)
    {
        if (!active)
            return;
        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(val, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!val, save_settings: true);
        else
            Group?.Mute(val, save_prefs: false);
    }

    private void SetValues()
    {
        active = false;
        SetToggle(IsSilenced);
        active = true;
    }
}
