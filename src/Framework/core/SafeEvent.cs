using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace TAVI;

/// <summary>An event that holds each handler once and survives a handler that throws.</summary>
public sealed class SafeEvent<T> where T : class
{
    // Entries are numbered so that a raise finds its place again when handlers unsubscribe under it.
    private sealed record Entry(long Number, Delegate Handler);

    private LinkedList<Entry> invocationList = new();
    private long _lastNumber;

    public SafeEvent()
    {
        if (!typeof(Delegate).IsAssignableFrom(typeof(T)))
            throw new ArgumentException("Supported Delegate types only.");
    }

    public SafeEvent(T? call) : this() => Append(call);

    public int Count => invocationList.Count;

    /// <summary>Calls the handlers in order. One that fails is logged and dropped for good.</summary>
    public void Invoke(params object?[] values)
    {
        for (var entry = EntryAfter(0); entry != null;)
        {
            var next = EntryAfter(entry.Number);
            if (!TryCall(entry.Handler, values, "SafeEvent remove with TargetInvocationException: "))
                invocationList.Remove(entry);
            entry = next;
        }
    }

    /// <summary>Calls the handlers once and forgets them. Handlers added meanwhile wait for the next raise.</summary>
    public void InvokeAndClear(params object?[] values)
    {
        if (Count == 0)
            return;

        var entries = invocationList;
        invocationList = new();
        foreach (var entry in entries)
            TryCall(entry.Handler, values, "SafeEvent TargetInvocationException: ");
    }

    public void Clear() => invocationList.Clear();

    public LinkedList<Delegate> CopyToList() => new(GetInvocationList());

    public Delegate[] GetInvocationList() => [.. invocationList.Select(entry => entry.Handler)];

    [Obsolete("Deprecated. Use += operator instead.", error: true)]
    public void Add(T call) { }

    [Obsolete("Deprecated. Use -= operator instead.", error: true)]
    public void Remove(T call) { }

    [return: NotNullIfNotNull(nameof(safeEvent))]
    public static SafeEvent<T>? operator +(SafeEvent<T>? safeEvent, T? handler)
    {
        if (handler != null)
            (safeEvent ??= new()).Append(handler);
        return safeEvent;
    }

    [return: NotNullIfNotNull(nameof(safeEvent))]
    public static SafeEvent<T>? operator -(SafeEvent<T>? safeEvent, T? handler)
    {
        if (safeEvent?.Find(handler) is { } entry)
            safeEvent.invocationList.Remove(entry);
        return safeEvent;
    }

    public static implicit operator SafeEvent<T>(T call) => new(call);

    public static implicit operator bool([NotNullWhen(true)] SafeEvent<T>? safeEvent) =>
        safeEvent is { Count: > 0 };

    private void Append(T? call)
    {
        if (call is Delegate handler && Find(call) == null)
            invocationList.AddLast(new Entry(++_lastNumber, handler));
    }

    private Entry? Find(T? call) => invocationList.FirstOrDefault(entry => entry.Handler.Equals(call));

    private Entry? EntryAfter(long number)
    {
        foreach (var entry in invocationList)
        {
            if (entry.Number > number)
                return entry;
        }
        return null;
    }

    private static bool TryCall(Delegate handler, object?[] values, string causelessFailure)
    {
        try
        {
            handler.DynamicInvoke(values);
            return true;
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException == null)
        {
            Log.Info(causelessFailure + wrapper.Message);
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, "SafeEvent");
        }
        return false;
    }
}
