namespace TAVI;

/// <summary>What a tap on the interface sounds and feels like, even while the game is paused.</summary>
public sealed class ButtonClickSound : Component, IClickHandler
{
    private const int VibrationMilliseconds = 20;

    public static void Play()
    {
        AudioControllerBase.Play(TAVISettings.settings.click_btn_sound).IgnorePause(true).Start();
        Vibration.Vibrate(VibrationMilliseconds);
    }

    public void OnPointerClick(PointerEvent pointer) => Play();
}
