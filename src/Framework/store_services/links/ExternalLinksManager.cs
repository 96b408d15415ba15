namespace TAVI;

/// <summary>A link that can be shown and hidden.</summary>
[Obsolete("Use IOrderedView instead.")]
public interface IExternalLinkView
{
    bool IsStatic { get; }

    void Show(bool visible);
}

/// <summary>The older name of <see cref="IExternalLinkView"/>.</summary>
[Obsolete("Use IOrderedView instead.")]
public interface IExternalLink : IExternalLinkView;

/// <summary>Keeps older callers compiling. It does nothing: links register themselves as ordered views.</summary>
[Obsolete("Use OrderedViewsManager instead.")]
public static class ExternalLinksManager
{
    public static void AddLink(IExternalLinkView link) { }

    public static void DeleteLink(IExternalLinkView link) { }
}
