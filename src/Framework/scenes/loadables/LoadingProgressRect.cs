namespace TAVI;

/// <summary>Stretches its rectangle from the left as the load goes on.</summary>
public sealed class LoadingProgressRect : LoadProgressWidget
{
    protected override void ShowProgress(float progress) => Area.AnchorMax = new(progress, 1);
}
