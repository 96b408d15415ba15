using System.Text;

namespace SleepyHouse.Engine;

/// <summary>An HTTP GET. It runs off the frame and ends at the start of a later one; a failure is never thrown.</summary>
public sealed class WebRequest : IDisposable
{
    public const int LargestReply = 8 * 1024 * 1024;

    private static readonly PerRun<List<WebRequest>> _pending = new(() => []);
    private static readonly PerRun<WebTransport> _transport = new(() => new(Run.Current.Host));

    private readonly CancellationTokenSource _abort = new();
    private readonly Task<WebReply> _reply;

    private WebRequest(string url, (string Name, string Value)[] headers)
    {
        _reply = _transport.Value.Get(url, headers, _abort.Token);
        _pending.Value.Add(this);
    }

    /// <summary>Raised once, in the frame in which <see cref="IsDone"/> becomes true.</summary>
    public event Action<WebRequest>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, an error status included; null while it runs and after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's body; empty unless the request succeeded.</summary>
    public byte[] Data { get; private set; } = [];

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public static WebRequest Get(string url, params (string Name, string Value)[] headers) => new(url, headers);

    /// <summary>Abandons a request that is still running; <see cref="Completed"/> is then never raised.</summary>
    public void Dispose()
    {
        if (IsDone)
            return;
        (IsDone, Error) = (true, "The request was abandoned.");
        _abort.Cancel();
    }

    internal static void Poll()
    {
        var pending = _pending.Value;

        // A request made by a completion handler waits for the next frame.
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            if (pending[i] is { IsDone: false, _reply.IsCompleted: true } request)
                request.Complete();
        }

        pending.RemoveAll(static request => request.IsDone);
    }

    private void Complete()
    {
        (Data, Error) = _reply.Result;
        IsDone = true;
        try
        {
            Completed?.Invoke(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
