namespace SleepyHouse.Engine;

/// <summary>
/// Plays one clip at a time, starting with <paramref name="initial"/> when it is first enabled:
/// <c>new Animator(idle).When("joy", 1, cheer.Then(idle)).When("sleep", 1, sleep)</c>.
/// It writes only what the playing clip has tracks for, and nothing while disabled. Hiding its object starts it over.
/// </summary>
public sealed class Animator(Clip initial) : Component
{
    private readonly List<Clip> _clips = [initial];
    private readonly List<Rule> _rules = [];
    private readonly Dictionary<string, int> _integers = [];
    private ClipPlayer? _player;
    private Clip? _requested;

    /// <summary>Goes on while game time stands still.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Seconds into the initial clip at which it starts, so that like things don't move in step.</summary>
    public float HeadStart { get; init; }

    /// <summary>The name of the clip that plays, or is about to.</summary>
    public string State => (_requested ?? _player?.Playing ?? initial).Name;

    public IEnumerable<Clip> Clips => _player?.Clips ?? _clips;

    /// <summary>Plays the clip when the parameter changes to that value, unless the state is one of those named.</summary>
    public Animator When(string parameter, int value, Clip clip, params string[] unlessIn) =>
        AddRule(new(parameter, value, clip, unlessIn));

    public Animator WhenTriggered(string trigger, Clip clip, params string[] unlessIn) =>
        AddRule(new(trigger, null, clip, unlessIn));

    /// <summary>Adds states that are reached by <see cref="Play"/> alone.</summary>
    public Animator WithStates(params Clip[] clips)
    {
        if (_player is not null)
            throw new InvalidOperationException($"The animator of \"{Owner.Name}\" is awake and takes no more states.");
        _clips.AddRange(clips);
        return this;
    }

    public int GetInteger(string parameter) => _integers.GetValueOrDefault(parameter);

    /// <summary>A value without a rule, such as the 0 that rearms a reaction, lets the present clip play on.</summary>
    public void SetInteger(string parameter, int value)
    {
        if (GetInteger(parameter) == value)
            return;
        _integers[parameter] = value;
        Apply(parameter, value);
    }

    public void SetTrigger(string trigger) => Apply(trigger, null);

    /// <summary>Plays the clip of that name from its start.</summary>
    public void Play(string state)
    {
        _requested = Clips.FirstOrDefault(clip => clip.Name == state);
        if (_requested is null)
            Log.Error($"The animator of \"{Owner.Name}\" has no state \"{state}\".");
    }

    protected internal override void OnWake() => _player = new ClipPlayer(Owner, _clips);

    protected internal override void OnLateUpdate()
    {
        if (_player is null)
            return;
        if (_requested is { } requested)
        {
            _requested = null;
            _player.Play(requested);
        }
        else if (_player.Playing is null)
        {
            _player.Play(initial);
            _player.Time = HeadStart;
        }

        _player.Advance(UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
    }

    protected internal override void OnHidden()
    {
        _player?.Stop();
        _integers.Clear();
        _requested = null;
    }

    private Animator AddRule(Rule rule)
    {
        _rules.Add(rule);
        return WithStates(rule.Clip);
    }

    private void Apply(string parameter, int? value)
    {
        if (!_rules.Exists(rule => rule.Parameter == parameter))
            Log.Error($"The animator of \"{Owner.Name}\" has no parameter \"{parameter}\".");
        var state = State;
        var match = _rules.Find(rule => rule.Parameter == parameter && rule.Value == value && !rule.UnlessIn.Contains(state));
        _requested = match?.Clip ?? _requested;
    }

    private sealed record Rule(string Parameter, int? Value, Clip Clip, string[] UnlessIn);
}
