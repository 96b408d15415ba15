namespace TAVI;

/// <summary>The native class that drives a phone's vibration motor. Times are in milliseconds.</summary>
public interface IVibrationPlugin
{
    void Vibrate(long milliseconds);

    void VibratePattern(long[] pattern);

    void Stop();
}
