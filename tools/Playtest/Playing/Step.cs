namespace SleepyHouse.Playtest;

/// <summary>
/// One thing for the child to do, and how to see that it is done. A play always takes the first step that is not done,
/// so it can pick up a scene in any state, and goes back to a step that comes undone, such as a door that shuts again.
/// </summary>
/// <param name="Subject">The object that the finger goes down on.</param>
public sealed record Step(string Name, string Subject, Action<Child, string?> Act, Func<bool> IsDone)
{
    /// <summary>The step is passed over unless this holds, for instance on the other visit of a room.</summary>
    public Func<bool> Applies { get; private init; } = () => true;

    /// <summary>Where the subject is taken, for a drag.</summary>
    public string? Target { get; private init; }

    /// <summary>How many goes in a row it may need.</summary>
    public int Goes { get; private init; } = 1;

    /// <summary>The narrator's lines that may start after it, until the next step; each must, after some step.</summary>
    public IReadOnlyList<string> Lines { get; private init; } = [];

    /// <summary>The name under which it is photographed.</summary>
    public string? Moment { get; private init; }

    public bool IsDue => Applies() && !IsDone();

    /// <summary>Done, unless <see cref="Until"/> says otherwise, when the object takes no more touch.</summary>
    public static Step Tap(string name) =>
        new($"tap \"{name}\"", name, (child, _) => child.Tap(name), () => !Sight.TakesTouch(name));

    /// <summary>A tap that is done only when the scene changes.</summary>
    public static Step Leave(string name) => Tap(name).Until(() => Sight.IsChangingScene);

    /// <summary>A tap that is done once the object moves.</summary>
    public static Step SetGoing(string name) => Tap(name).Until(() => Sight.Animates(name));

    /// <summary>A tap on a door, due for as long as the thing behind it is there and cannot be taken.</summary>
    public static Step Open(string door, string thing) => Tap(door).Until(() => !Sight.Shows(thing) || Sight.TakesTouch(thing));

    /// <summary>Done, unless <see cref="Until"/> says otherwise, when the item is gone.</summary>
    public static Step Drag(string item, string target) => new(
        $"drag \"{item}\" to \"{target}\"", item, (child, moment) => child.Drag(item, target, moment, belongs: true),
        () => !Sight.Shows(item))
    {
        Target = target,
    };

    /// <summary>The same, to a target that is chosen only when the drag begins, such as the first free place.</summary>
    public static Step Drag(string item, string where, Func<string> chooseTarget) =>
        Drag(item, where) with { Act = (child, moment) => child.Drag(item, chooseTarget(), moment, belongs: true) };

    public Step Until(Func<bool> isDone) => this with { IsDone = isDone };

    public Step When(Func<bool> applies) => this with { Applies = applies };

    public Step UpTo(int goes) => this with { Goes = goes };

    public Step Pictured(string moment) => this with { Moment = moment };

    public Step Says(params string[] lines) => this with { Lines = lines };
}
