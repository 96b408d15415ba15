namespace SleepyHouse.Playtest;

/// <summary>Holds the narrator to the lines that a scene's steps expect to start after them, from one act to the next.</summary>
/// <param name="reminders">Lines that come after a while of their own, whatever the child did last.</param>
internal sealed class Narration(Child child, IReadOnlyCollection<string> reminders)
{
    private readonly HashSet<string> _expected = [];
    private readonly HashSet<string> _heard = [];
    private (Step Step, int From)? _since;

    /// <summary>Closes the time after the step before, and opens this one's; null closes the last. Gives what was wrong.</summary>
    public (Step Step, string Why)? Next(Step? step)
    {
        (Step, string)? fault = null;
        if (_since is var (last, from))
        {
            var started = child.LinesStarted.Skip(from).Where(line => !reminders.Contains(line)).ToList();
            _heard.UnionWith(started);
            if (started.Except(last.Lines).Any())
                fault = (last, $"the narrator said {Listed(started)} after it, where {Listed(last.Lines)} was due");
        }

        _since = step is null ? null : (step, child.LinesStarted.Count);
        _expected.UnionWith(step?.Lines ?? []);
        return fault;
    }

    /// <summary>The lines that the steps taken expected and never heard.</summary>
    public IReadOnlyList<string> Unheard => [.. _expected.Except(_heard).Order()];

    private static string Listed(IEnumerable<string> lines) => lines.Any() ? string.Join(", ", lines) : "nothing";
}
