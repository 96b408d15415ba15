namespace SleepyHouse.Family;

/// <summary>
/// A member's jointed figure, standing on its object's origin and facing a little to the right.
/// <c>Puppet.Build(figure, Member.Mobu, order: 20); figure.With(new Animator(Poses.Idle))</c>.
/// </summary>
public sealed class Puppet
{
    /// <summary>
    /// How many sorting orders a puppet takes: shadow +0, tail +1, legs +2, body +4, arms +6, head +8.
    /// The gaps are for what it wears and holds; a blanket at +7 leaves only the head out.
    /// </summary>
    public const int Orders = 10;

    private static readonly (string Path, int Order)[] _joints =
    [
        (Joint.Shadow, 0), (Joint.Tail, 1), (Joint.LegLeft, 2), (Joint.LegRight, 2),
        (Joint.Body, 4), (Joint.ArmLeft, 6), (Joint.ArmRight, 6), (Joint.Head, 8),
    ];

    private readonly SceneObject _figure;
    private readonly Dictionary<string, SceneObject> _pieces = [];

    private Puppet(SceneObject figure) => _figure = figure;

    /// <summary>The object of a <see cref="Joint"/>, or of any piece of the sheet by its id, such as Meri's "dress".</summary>
    public SceneObject this[string piece] => _pieces[Path.GetFileName(piece)];

    public static Puppet Build(SceneObject figure, Member member, int order)
    {
        var puppet = new Puppet(figure);
        puppet._pieces[Joint.Whole] = figure.AddChild(Joint.Whole);
        foreach (var piece in member.Sheet.Pieces)
            puppet.Add(piece, order);
        Snore.Build(puppet[Joint.Head], order + Orders - 1);
        return puppet;
    }

    /// <summary>
    /// Adds a picture that moves with a joint and is drawn just above it. Its pivot goes to (x, y) from the floor between
    /// the feet, so a costume drawn in place over the member's sheet needs no position. Call it before the figure moves.
    /// </summary>
    public SceneObject Hang(string joint, string name, Sprite? sprite, float x = 0, float y = 0) =>
        Place(this[joint], name, new(x, y)).Picture(sprite, this[joint].Renderer.Order + 1);

    /// <summary>Hides the shadow and the tail, which would stick out of a bed.</summary>
    public void TuckIn()
    {
        this[Joint.Shadow].Hide();
        this[Joint.Tail].Hide();
    }

    private void Add(SheetPiece piece, int firstOrder)
    {
        var id = piece.Sprite.Name;
        var rides = piece.Attributes.TryGetValue("data-on", out var carrier);
        var (path, order) = _joints.Single(joint => Path.GetFileName(joint.Path) == (carrier ?? id));
        var parent = _figure.Child(rides ? path : path[..^id.Length]);
        _pieces[id] = Place(parent, id, piece.Pivot).Picture(piece.Sprite, firstOrder + order);
        _pieces[id].Active = piece.Attributes.GetValueOrDefault("display") != "none";
    }

    private SceneObject Place(SceneObject parent, string name, Vector2 fromFeet)
    {
        for (var above = parent; above != _figure; above = above.Parent!)
            fromFeet -= above.LocalPosition;
        return parent.AddChild(name).At(fromFeet);
    }
}
