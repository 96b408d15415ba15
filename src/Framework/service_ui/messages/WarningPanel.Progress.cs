namespace TAVI;

// The moving parts: the picture and the progress indicator.
public abstract partial class WarningPanel
{
    private bool endless_process_enabled;
    private DoSmoothInstruction? _blink;

    /// <summary>Shows a picture; a tap on it acts as the accept button.</summary>
    public WarningPanel SetImage(Sprite? sprite, bool isBlinking)
    {
        if (image is null)
            return this;
        image.Owner.Show();
        image.Sprite = sprite;
        if (image.Owner.TryGet<PointerClickHandler>() is null)
            image.Add(new PointerClickHandler()).OnClick(_ => accept_button?.Click());
        if (isBlinking)
        {
            _blink = new DoSmoothInstruction(image.Alpha, image.Alpha == 1 ? 0.25f : 1, 1, alpha => image.Alpha = alpha);
            StartRoutine(_blink.SetUnscaleTime(true).SetLoop(-1, likeYoyo: true));
        }

        return this;
    }

    public WarningPanel SetEndlessProgress(bool with_rotation)
    {
        if (endless_process_enabled || process_indicator is null)
            return this;
        process_indicator.Owner.Show();
        if (with_rotation)
            process_indicator.Add(new EndlessRotation());
        StartRoutine(AnimateIndicator());
        endless_process_enabled = true;
        return this;
    }

    /// <summary>Shows a share from 0 to 1 in place of the endless animation.</summary>
    public void SetProgress(float percent)
    {
        try
        {
            StopEndlessProgress();
            process_indicator?.Owner.Show();
            process_indicator?.FillAmount = percent;
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, "Warning Panel progress");
        }
    }

    public void HideProgressIndicator()
    {
        StopEndlessProgress();
        process_indicator?.Owner.Hide();
    }

    private void StopEndlessProgress()
    {
        if (!endless_process_enabled)
            return;
        process_indicator?.Owner.TryGet<EndlessRotation>()?.Destroy();
        StopAllRoutines();
        (endless_process_enabled, _blink) = (false, null);
    }

    // Hiding the panel has ended its routines.
    private void ResumeAnimations()
    {
        if (endless_process_enabled)
            StartRoutine(AnimateIndicator());
        if (_blink is not null)
            StartRoutine(_blink);
    }

    // Mirrored at each turning point, the ring seems to fill and to empty in the same direction.
    private IEnumerator<Wait> AnimateIndicator()
    {
        while (process_indicator is { } ring)
        {
            ring.FillAmount = 1 - Math.Abs(Clock.UnscaledTime % 2 - 1);
            if (ring.FillAmount is < 0.01f or > 0.99f)
                ring.Owner.LocalScale = new(-ring.Owner.LocalScale.X, 1);
            yield return Wait.NextFrame;
        }
    }
}
