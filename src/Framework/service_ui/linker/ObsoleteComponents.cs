// Names that older scenes use for the framework's components. They add no behaviour.
namespace TAVI.Linker;

/// <summary>An empty value by which an editor recognises an outdated component.</summary>
public readonly record struct Marker;

/// <summary>
/// The base is written with its namespace because the bare name would mean this class itself. The
/// same holds for the other classes here that share their base's name.
/// </summary>
[Obsolete("Use TAVI.Alignment.")]
public sealed class Alignment : TAVI.Alignment
{
    /// <summary>
    /// Can be set only while the object is being created, and nothing in the class reads it.
    /// </summary>
    public Marker lm { get; init; }
}

[Obsolete("Use TAVI.CanvasBlocker.")]
public sealed class CanvasBlocker : TAVI.CanvasBlocker
{
    public Marker lm { get; init; }
}

[Obsolete("Use TAVI.DialoguePanel.")]
public sealed class DialoguePanel : TAVI.DialoguePanel
{
    public Marker lm { get; init; }
}

[Obsolete("Use TAVI.LanguageTextKey.")]
public sealed class LanguageTextKey : TAVI.LanguageTextKey
{
    public Marker lm { get; init; }
}

[Obsolete("Use TAVI.PausePanel.")]
public sealed class PausePanel : TAVI.PausePanel
{
    public Marker lm { get; init; }
}

[Obsolete("Use TAVI.PointerClickHandler.")]
public sealed class PointerClickHandler : TAVI.PointerClickHandler
{
    public Marker lm { get; init; }
}

[Obsolete("Use TAVI.QuitMenu.")]
public sealed class QuitMenu : TAVI.QuitMenu
{
    public Marker lm { get; init; }
}

/// <summary>
/// Derives from the dialogue panel directly, not from TAVI.SettingsPanel, so it has no
/// OnSettingsShown; subscribers use OnVisibleChanged.
/// </summary>
[Obsolete("Use TAVI.DialoguePanel.")]
public sealed class SettingsPanel : TAVI.DialoguePanel
{
    public Marker lm { get; init; }
}

[Obsolete("Use TAVI.SlidingPanel.")]
public sealed class SlidingPanel : TAVI.SlidingPanel
{
    public Marker lm { get; init; }
}

/// <summary>
/// The camera fitting and the wake order of -50 are inherited, so changes to the base reach this
/// class too.
/// </summary>
[Obsolete("Use TAVI.SmartAspectRatio.")]
public sealed class SmartAspectRatio : TAVI.SmartAspectRatio
{
    public Marker lm { get; init; }
}
