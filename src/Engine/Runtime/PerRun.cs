using System.Runtime.CompilerServices;

namespace SleepyHouse.Engine;

/// <summary>
/// The state behind a static facade: <c>private static readonly PerRun&lt;State&gt; _state = new(() => new());</c>.
/// Each run has its own value, made at first use and, if disposable, disposed with the run.
/// </summary>
/// <param name="create">Makes the value; without it the value starts as the type's default.</param>
/// <param name="created">First-use work that may itself use the facade, since the value is in place by then.</param>
public sealed class PerRun<T>(Func<T>? create = null, Action<T>? created = null)
{
    private readonly int _slot = RunSlots.Reserve();

    public ref T Value => ref (Unsafe.As<StrongBox<T>?>(Run.Current.Slot(_slot)) ?? Create()).Value!;

    private StrongBox<T> Create()
    {
        var box = new StrongBox<T>(create is null ? default! : create());
        Run.Current.Slot(_slot) = box;
        if (box.Value is IDisposable service)
            Run.Current.Own(service);
        created?.Invoke(box.Value!);
        return box;
    }
}

file static class RunSlots
{
    private static int _reserved;

    public static int Reserve() => Interlocked.Increment(ref _reserved);
}
