namespace TAVI;

/// <summary>Shows the request for a rating in the current language.</summary>
public sealed class TextScript : Component
{
    private Label rateMeText = null!;

    protected override void OnWake() => rateMeText = Owner.Get<Label>();

    protected override void OnEnabled() => rateMeText.Text = RateMeModule.GetLocalisedText();
}
