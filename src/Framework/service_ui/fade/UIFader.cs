namespace TAVI;

/// <summary>Fades its image in and out; the image takes presses while it is meant to be seen.</summary>
public class UIFader : Component
{
    private Image _image = null!;

    public void SmoothFade(float alpha, float duration, Action? Oncomplete)
    {
        _image.CatchesPresses = alpha > 0;
        Tweens.Fade(_image, alpha, duration).Eased(Ease.Linear).OnComplete(Oncomplete);
    }

    public void FastFade(float alpha) => _image.Alpha = alpha;

    protected override void OnWake() => _image = Owner.Get<Image>();

    protected override void OnStart() => _image.CatchesPresses = false;
}
