namespace SleepyHouse.MiniGames;

/// <summary>A wheel of the uncle's machine. All teeth are alike, so their number decides its radius and speed.</summary>
public sealed record Gear(string Colour, int Teeth, int HaloNumber = 0, int HintTurn = 0, int RestingOrder = 25)
{
    public const string Sheet = "minigames/gears/gears#";

    private const float RadiusPerTooth = 0.06f;
    private const float SecondsPerTooth = 0.3f;

    // Every wheel has made whole turns after this many teeth, so the loop has no seam.
    private const int TeethPerLoop = 60;

    /// <summary>The wheels from left to right, each meshing with the one before. The last drives them.</summary>
    public static Gear[] Train { get; } = Mesh(
        new("yellow", 15, HaloNumber: 5, HintTurn: 0) { Axle = new(-2.59f, 0) },
        (-22, new("pink", 10, HaloNumber: 4, HintTurn: 4, RestingOrder: 29)),
        (25, new("blue", 12, HaloNumber: 3, HintTurn: 1)),
        (-25, new("violet", 10, HaloNumber: 2, HintTurn: 3, RestingOrder: 27)),
        (22, new("green", 15, HaloNumber: 1, HintTurn: 2, RestingOrder: 31)),
        (-22, new("grey", 10)));

    /// <summary>The five that the child puts in.</summary>
    public static Gear[] Missing { get; } = Train[..^1];

    public static Gear Driver => Train[^1];

    public Vector2 Axle { get; private init; }

    /// <summary>The direction of one tooth while the machine stands, in degrees.</summary>
    public float Angle { get; private init; }

    public string Name => Colour + "Gears";
    public string PinName => Colour + "Pin";

    /// <summary>The radius to the tips of the teeth.</summary>
    public float Radius => Teeth * RadiusPerTooth + 0.1f;

    /// <summary>1 for anticlockwise, -1 for clockwise.</summary>
    private int Spin { get; init; } = 1;

    /// <summary>Turns those wheels, which are children named by their colours.</summary>
    public static Clip Turning(params Gear[] gears) => gears.Aggregate(new Clip("turning"), (clip, gear) => clip.Turn(
        gear.Colour, [(0, 0), (TeethPerLoop * SecondsPerTooth, gear.Spin * 360f * TeethPerLoop / gear.Teeth)], Ease.Linear))
        .Looped();

    /// <summary>Adds the wheel on its axle, with the pin that holds it there.</summary>
    public SceneObject AddMounted(SceneObject parent, int order, bool shown)
    {
        var wheel = parent.AddChild(Colour).At(Axle).Turned(Angle).Picture(Sheet + Colour, order, enabled: shown);
        wheel.AddChild(PinName).Picture(Sheet + "pin", order + 1, enabled: shown);
        return wheel;
    }

    /// <summary>Sets each wheel against the one before, in that direction, with a gap facing each tooth.</summary>
    private static Gear[] Mesh(Gear first, params (float Degrees, Gear Gear)[] others)
    {
        List<Gear> train = [first];
        foreach (var (degrees, gear) in others)
        {
            var before = train[^1];
            var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
            var teethPassed = (degrees - before.Angle) * before.Teeth / 360;
            train.Add(gear with
            {
                Axle = before.Axle + new Vector2(cos, sin) * (before.Teeth + gear.Teeth) * RadiusPerTooth,
                Angle = degrees + 180 - (0.5f - teethPassed) * 360 / gear.Teeth,
                Spin = -before.Spin,
            });
        }

        return [.. train];
    }
}
