namespace TAVI;

/// <summary>The kinds of contribution to the hidden menu, each with the function that it takes.</summary>
public enum HiddenMenuExtension
{
    /// <summary><c>void (StringBuilder text)</c>: appends whole lines to the information text.</summary>
    BuildInfo = 0,

    /// <summary><c>void (AnchoredRect row)</c>: adds one control to the row.</summary>
    Utility = 1,

    /// <summary><c>void (AnchoredRect lines)</c>: adds one line to the column of controls.</summary>
    GUILine = 2,

    /// <summary><c>float (AnchoredRect content, float height)</c>: adds a block there and returns the new height.</summary>
    GUIBlock = 3,

    /// <summary><c>void ()</c>: the menu is closing.</summary>
    OnClosed = 4,
}
