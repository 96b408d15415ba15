/*
 * Turns the player's taps into a stored answer and closes the dialogue. A star sets the shared
 * positive flag, and a good star also starts a short delay that ends in OnRateClicked. The rate
 * button reaches OnRateClicked directly, while the close button goes through OnClosed. Each path
 * that counts an answer ends in Close, which hides the dialogue, so later taps fail the IsVisible
 * check.
 */
namespace TAVI;

// The buttons stay on screen while the curtain closes, so only a visible dialogue takes an answer.
public static partial class RateMeModule
{
    private const float RatingDelay = 1;

    public static void RateApplication()
    {
        var address = ConstSettings.GetApplicationMarketURL();
        if (address.Length < 2)
        {
            Log.Error("RateMeDialogue: package_name is empty");
            return;
        }

        Log.Info("RateMeDialogue: open URL=" + address);
        Device.OpenAddress(address);
    }

    private static void OnStarClicked(bool positive, float x)
    {
        if (!IsVisible())
            return;
        RateMeModule.positive = positive;
        if (!positive)
            return;
        // A second good star within the delay restarts it, so only one delayed rating is pending.
        StopDelayedRating();
        _state.Value.d_rate = CoroutineHandler.Start(DelayedRateClicked());
    }

    private static IEnumerator<Wait> DelayedRateClicked()
    {
        yield return Wait.Seconds(RatingDelay);
        OnRateClicked();
    }

    private static void OnRateClicked()
    {
        if (!IsVisible())
            return;
        if (positive)
        {
            Store(positive_var, ++_state.Value.positive_val);
            RateApplication();
        }
        else
        {
            Store(negative_var, ++_state.Value.negative_val);
        }

        Close();
    }

    private static void OnClosed()
    {
        // Closing after a good star still counts as a good rating and opens the store; only
        // otherwise is it a refusal.
        if (positive)
        {
            OnRateClicked();
        }
        else if (IsVisible())
        {
            Store(closed_var, ++_state.Value.closed_val);
            Close();
        }
    }

    private static void Close()
    {
        StopDelayedRating();
        ShowDialogue(show: false, forse: false, load_scene: true);
        // The dialogue is already hidden here, so handlers see IsVisible as false.
        _state.Value.closeDialogue.Invoke(positive);
    }

    private static void StopDelayedRating()
    {
        _state.Value.d_rate?.Stop();
        _state.Value.d_rate = null;
    }

    private static void Store(string key, int count)
    {
        Preferences.SetInt(key, count);
        NextFrameCall.SavePrefs();
    }
}
