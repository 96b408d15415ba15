namespace TAVI;

/// <summary>One entry of a text table.</summary>
public sealed record LocalTextData(string key, string text);
