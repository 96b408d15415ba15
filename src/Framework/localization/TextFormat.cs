namespace TAVI;

/// <summary>The format of the text tables.</summary>
public enum TextFormat : byte
{
    /// <summary>Text localization is off.</summary>
    none = 0,
    JsonSingleRoot = 1,
    XmlSingleRoot = 2,

    /// <summary>One CSV sheet for all languages, which can be parsed but is no longer loaded.</summary>
    Obsolete = 3,
    JsonSeveralRoot = 4,
    XmlSeveralRoot = 5,
}
