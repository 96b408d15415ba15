namespace TAVI;

/// <summary>Fills its object's image as the load goes on.</summary>
public sealed class LoadingIndicator : LoadProgressWidget
{
    private Image indicator => Owner.Get<Image>();

    protected override void ShowProgress(float progress) => indicator.FillAmount = progress;
}
