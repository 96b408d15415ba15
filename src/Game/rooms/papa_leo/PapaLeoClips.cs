/*
 * Keyed clips for the study: Papa's typing, the printer, the button, the screen and the book.
 * SheetComesOut is the common start of both prints, and longer sequences are chained with Then. A
 * row from Written starts as the one above it ends: row 0 grows from 0.6 to 1.15 seconds, row 1
 * from 1.15 to 1.7. Clips used by others must be declared above them, as initialisers run in
 * order.
 */
namespace SleepyHouse.Rooms;

/// <summary>What moves in the study.</summary>
internal static class PapaLeoClips
{
    /// <summary>
    /// The moment the moving sheet vanishes, and also when PrintCover turns on the real cover's
    /// picture and collider. Sharing the constant keeps the two from overlapping or leaving a gap.
    /// </summary>
    private const float PrintSeconds = 1.3f;

    private static readonly Clip _screenLights = new Clip("lights").Fade("", [(0, 0), (0.4f, 1), (0.5f, 1)]);

    /// <summary>
    /// The arms alternate: the left swings out towards 30 while the right comes in from -30 to -14,
    /// and their bobs have opposite signs.
    /// </summary>
    public static Clip Type { get; } = Pose.Begin("type", 1.4f, Pose.Blinking(Eyes.Open, Mouth.Smile, 0.9f))
        .Swing(Joint.ArmLeft, 14, 30, times: 5)
        .Swing(Joint.ArmRight, -30, -14, times: 5)
        .Bob(Joint.ArmLeft, 0.07f, times: 5)
        .Bob(Joint.ArmRight, -0.07f, times: 5)
        .Swing(Joint.Head, 9, 5, times: 2)
        .Swing(Joint.Tail, -3, 8)
        .Looped();

    /// <summary>
    /// Type loops and would not end by itself, so the time limit of 2 seconds is what lets Idle
    /// follow.
    /// </summary>
    public static Clip ThankAndType { get; } = Poses.Clap.Then(Type.Then(Poses.Idle, after: 2), after: 0.8f);

    /// <summary>
    /// Thirteen beats, 0.1 seconds apart, shake the case for the 1.2 seconds in which the sheet
    /// moves. Odd beats lift it by 0.025 and even ones put it back, so beat 12 leaves it at rest.
    /// </summary>
    public static Clip PrintPage { get; } = SheetComesOut()
        .Move("case", [.. Enumerable.Range(0, 13).Select(beat => (beat * 0.1f, 0f, beat % 2 * 0.025f))]);

    /// <summary>Once the sheet is out, the cover itself takes its place and can be picked up.</summary>
    public static Clip PrintCover { get; } = SheetComesOut().Drive(
        "", (cover, isOut) => cover.Renderer.Enabled = cover.Collider.Enabled = isOut > 0,
        [(0, 0), (PrintSeconds, 1)], Ease.Jump);

    public static Clip ButtonLit { get; } = new Clip("lit")
        .Show("greenLight", [(0, true)])
        .Scale("greenLight", [(0, 1), (0.5f, 1.16f), (1, 1)])
        .Looped();

    public static Clip ButtonPressed { get; } = new Clip("pressed")
        .Show("greenLight", [(0, false)])
        .Scale("", [(0, 0.82f), (0.3f, 1)]);

    /// <summary>
    /// The screen fades in once, and only the second part loops. Glow and pencil end that part on
    /// their starting values, so the repeat every 2.8 seconds shows no jump.
    /// </summary>
    public static Clip ScreenInvites { get; } = _screenLights.Then(new Clip("invites")
        .Show("glow", [(0, true)])
        .Fade("glow", [(0, 0.3f), (0.7f, 1), (1.4f, 0.3f), (2.1f, 1), (2.8f, 0.3f)])
        .Show("pencil", [(0, true)])
        .Move("pencil", [(0, 0, 0), (0.6f, 0.5f, 0.35f), (1.2f, 1, 0), (1.8f, 1.5f, 0.35f), (2.8f, 0, 0)])
        .Looped());

    /// <summary>
    /// The leaf's width runs from -1 through 0 to 1, which reads as a page turning over. It is
    /// edge-on at 0.45 seconds, when it is also tallest.
    /// </summary>
    public static Clip TakePage { get; } = new Clip("page")
        .Show("open/leaf", [(0, true), (0.9f, false)])
        .Scale("open/leaf", [(0, -1, 1), (0.45f, 0, 1.15f), (0.9f, 1, 1)])
        .Scale("open", [(0, 1), (0.2f, 1.08f), (0.9f, 1)])
        .Show("sparkles", [(0, true), (1.6f, false)]);

    /// <summary>
    /// The open book is swapped for the bound one at 0.3 seconds, when it is narrowest. The bound
    /// one overshoots to 1.1 before it settles.
    /// </summary>
    public static Clip TakeCover { get; } = new Clip("cover")
        .Scale("open", [(0, 1, 1), (0.3f, 0.5f, 1)])
        .Show("open", [(0, true), (0.3f, false)])
        .Show("bound", [(0, false), (0.3f, true)])
        .Scale("bound", [(0.3f, 0.8f), (0.6f, 1.1f), (0.9f, 1)])
        .Show("sparkles", [(0, true)]);

    /// <summary>A line of text on the screen grows from its left end, after the lines above it.</summary>
    public static Clip Written(int row) =>
        new Clip("written").Scale("", [(0.6f + 0.55f * row, 0, 1), (1.15f + 0.55f * row, 1, 1)]);

    private static Clip SheetComesOut() => new Clip("print")
        .Show("sheet", [(0, true), (PrintSeconds, false)])
        .Move("sheet", [(0, 0, -1.15f), (1.2f, 0, 0)])
        .Scale("sheet", [(0, 1, 0.5f), (1.2f, 1, 1)]);
}
