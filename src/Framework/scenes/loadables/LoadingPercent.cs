using System.Globalization;

namespace TAVI;

/// <summary>Writes the load progress into its object's label, in the device's number format.</summary>
public sealed class LoadingPercent : LoadProgressWidget
{
    private Label percent_field => Owner.Get<Label>();

    protected override void Clear() => percent_field.Text = "";

    protected override void ShowProgress(float progress) =>
        percent_field.Text = progress.ToString("P1", CultureInfo.CurrentCulture);
}
