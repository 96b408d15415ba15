/*
 * Keeps an older event name working by passing its subscriptions straight to the inherited
 * OnVisibleChanged, so it holds no handlers itself.
 */
namespace TAVI;

/// <summary>The older name of <see cref="DialoguePanel"/>.</summary>
[Obsolete("Use DialoguePanel.")]
public class SettingsPanel : DialoguePanel
{
    public event Action<bool> OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }

    public Linker.Marker lm { get; init; }
}
