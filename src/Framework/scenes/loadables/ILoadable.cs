using System.Collections;

namespace TAVI;

/// <summary>Work that a scene change waits for. Enumerating it does the work, and disposing it ends it.</summary>
public interface ILoadable : IEnumerable<Wait>, IDisposable
{
    string identifier { get; }
    bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>Transferred and total bytes, or nothing when they are not known.</summary>
    string? GetProgressBytesString();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
