/*
 * Checks how SafeEvent holds, raises and drops handlers, also when they change it during a raise.
 * The event is a field so that such handlers can reassign it, and _calls records the order in
 * which the noted ones ran.
 */
using TAVI;

namespace SleepyHouse.Tests;

public sealed class SafeEventTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _calls = [];
    private SafeEvent<Action> _event = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_handler_is_held_once_and_one_that_throws_is_logged_and_dropped()
    {
        var first = Note("first");
        _event = _event + first + (() => throw new InvalidOperationException("broken")) + Note("last") + first;

        _event.Invoke();
        _event -= first;
        _event.Invoke();

        Assert.Equal(["first", "last", "last"], _calls);
        var logged = Assert.Single(_run.Entries);
        Assert.Equal("SafeEvent InvalidOperationException - broken", logged.Message);
        Assert.EndsWith("\n^^^", logged.StackTrace);
    }

    [Fact]
    public void A_handler_that_removes_the_one_behind_it_does_not_cut_the_raise_short()
    {
        var second = Note("second");
        // The removed handler still runs in the raise under way and is missing from the next.
        _event = _event + (() => _event -= second) + second + Note("third") + Note("fourth");

        _event.Invoke();
        _event.Invoke();

        Assert.Equal(["second", "third", "fourth", "third", "fourth"], _calls);
    }

    [Fact]
    public void Raising_and_clearing_keeps_only_the_handlers_added_meanwhile()
    {
        // The handler added during the raise waits for the second one, after which none is left
        // and the event reads as false.
        _event = _event + (() => throw new IOException()) + (() => _event += Note("added")) + Note("old");

        _event.InvokeAndClear();
        Assert.Equal(["old"], _calls);
        _event.InvokeAndClear();

        Assert.Equal(["old", "added"], _calls);
        Assert.False(_event);
    }

    private Action Note(string name) => () => _calls.Add(name);
}
