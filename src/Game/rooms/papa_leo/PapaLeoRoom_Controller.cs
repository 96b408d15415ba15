/*
 * Runs the study in two visits split by the dot game. On the first, Papa types, the button lights
 * up, a tap prints a page, and the cycle repeats through Start_Create_Leo until Start_Display_Anim
 * finds enough pages and opens the screen to taps. On the second, a flag kept outside the scene
 * makes OnStart print the cover instead, and Papa_Uhodit sends him off to bed. An idle pulse
 * points at the page or the cover.
 */
namespace SleepyHouse.Rooms;

/// <summary>Papa Leo's book needs three printed pages, then a picture from the dot game, and at last its cover.</summary>
public sealed class PapaLeoRoom_Controller()
    : RoomController<PapaLeoRoom_Controller>("PapaLeo", StartScreen_Controller.Enum_Stat_Scen.PAPALEO)
{
    public const int Pages = 3;

    private const string Printing = "pl_button_and_print";

    private readonly Interval _idle = new(5);
    private readonly Pulse _pulse = new(1, 1.1f, step: 0.008f);
    private readonly WalkOff _walk = new(speed: 3, bound: 10);

    /// <summary>
    /// Where the page lies at the start, saved before any drag can move it. Each new page is put
    /// back here.
    /// </summary>
    private Vector2 _tray;
    /// <summary>
    /// The button may be tapped. Set when it lights up and cleared by the tap, so one lighting
    /// gives one page.
    /// </summary>
    private bool status_Green_Btn;
    private bool status_Skreen_Click;

    public required SceneObject dark { get; init; }
    public required SceneObject papaLeo { get; init; }
    public required SceneObject greenBtn { get; init; }
    public required SceneObject printer { get; init; }
    public required SceneObject pagesCursor { get; init; }
    public required SceneObject startScreen { get; init; }
    public required SceneObject screenPicture { get; init; }
    public required SceneObject bookOblogkaCursor { get; init; }
    public required SceneObject klava { get; init; }

    /// <summary>The keyboard once it is put aside.</summary>
    public required SceneObject klavaLoc { get; init; }

    /// <summary>The lines of text on the screen.</summary>
    public required SceneObject[] strochka { get; init; }

    public required SceneObject halo_2 { get; init; }

    /// <summary>How many pages are in the book.</summary>
    public int count_printed_lists { get; set; }

    private static bool CameBack => Status_Scene_Papa_Leo.Inst.status_Level;

    /// <summary>Papa types a page, and the button lights up for it.</summary>
    /// <param name="version">It is the first page.</param>
    public void Start_Create_Leo(bool version)
    {
        papaLeo.Animator.SetInteger("status_Leo", version ? 1 : 2);
        StartRoutine(Stop_Print_Leo());
        StartRoutine(Start_Green_Btn());
        if (version)
            StartRoutine(Stop_Print_Leo());
    }

    /// <summary>
    /// Does nothing until the book holds three pages, so it may be called after each one. From then
    /// on a tap on the screen leaves for the dot game.
    /// </summary>
    public void Start_Display_Anim()
    {
        if (count_printed_lists != Pages)
            return;
        status_Green_Btn = false;
        startScreen.Animator.Enabled = true;
        status_Skreen_Click = true;
        Start_oll_sounds_way(3, RestOfLine);
    }

    /// <summary>The cover is on. Hiding it keeps it from reaching the book a second time.</summary>
    public void Papa_Uhodit()
    {
        Start_oll_sounds_way(9, 0);
        klava.Hide();
        klavaLoc.Show();
        bookOblogkaCursor.Hide();
        papaLeo.Animator.SetInteger("idle_exit", 2);
        StartRoutine(Exit_Papa_Walk());
    }

    /// <summary>
    /// Clears the flag kept between scenes, so the next visit starts with the first page again.
    /// </summary>
    public override void Exit_Level()
    {
        Status_Scene_Papa_Leo.Inst.status_Level = false;
        base.Exit_Level();
    }

    protected override void OnStart()
    {
        _tray = pagesCursor.Position;
        // The same pulse serves both visits: the cover is the thing to pick up after the dot game,
        // a page before it.
        _pulse.Target = CameBack ? bookOblogkaCursor : pagesCursor;
        if (CameBack)
        {
            Exit_Scene_MiniGame();
            return;
        }

        Start_Create_Leo(true);
        Start_oll_sounds_way(1, 0);
    }

    protected override void OnUpdate()
    {
        if (Tapped() is { } name)
            Tap(name);
        _walk.Step(papaLeo);
        // The operator evaluates Elapsed on each update, even while the pulse is on. Once on, the
        // pulse stays on until a tap turns it off.
        _pulse.IsOn |= _idle.Elapsed();
        // On the first visit the page is pulsed only while it can be seen, since between prints
        // there is nothing to point at.
        if (CameBack || pagesCursor.Renderer.Enabled)
            _pulse.Step();
    }

    protected override void Narrate(int line)
    {
        base.Narrate(line);
        if (line == 3)
            Start_oll_sounds_way(4, RestOfLine);
    }

    /// <summary>
    /// Each tap counts as activity and ends the hint, wherever it lands. The flags decide whether
    /// the button or the screen reacts, so an early tap on either has no other effect.
    /// </summary>
    private void Tap(string name)
    {
        _idle.Restart();
        _pulse.IsOn = false;
        if (name == "greenBtn" && status_Green_Btn)
            PrintPage();
        else if (name == "skreen" && status_Skreen_Click)
            Exits.LeaveFor(Scenes.papaLeoMiniGame);
    }

    private void PrintPage()
    {
        Effects.Play(Printing);
        status_Green_Btn = false;
        greenBtn.Animator.SetInteger("status_greenBtn", 2);
        printer.Animator.SetInteger("count_page_print", 1);
        // Returning the value to 0 makes the next print a change to 1 again. The page itself is
        // shown a quarter of a second later.
        CallAfter(1, Stop_Print);
        CallAfter(1.25f, View_List_Printed);
    }

    private void Stop_Print() => printer.Animator.SetInteger("count_page_print", 0);

    // A page caught on its way back has made its home there, but the next one starts in the tray.
    private void View_List_Printed() => pagesCursor.At(_tray).Renderer.Enabled = true;

    private IEnumerator<Wait> Stop_Print_Leo()
    {
        yield return Wait.Seconds(1);
        Effects.Play("pl_type");
        yield return Wait.Seconds(1);
        papaLeo.Animator.SetInteger("status_Leo", 0);
    }

    /// <summary>
    /// The button lights after 3 seconds, and the page can be picked up 5 seconds in at the
    /// earliest. Tapped at once, the page appears at 4.25 but its collider still waits for 5;
    /// tapped later, it waits for the page. This relies on the previous page being hidden by then,
    /// or the wait would end at once.
    /// </summary>
    private IEnumerator<Wait> Start_Green_Btn()
    {
        yield return Wait.Seconds(3);
        greenBtn.Animator.SetInteger("status_greenBtn", 1);
        status_Green_Btn = true;
        Start_oll_sounds_way(2, RestOfLine);
        yield return Wait.Seconds(2);

        // Until it is printed, there is no page to pick up.
        yield return Wait.Until(() => pagesCursor.Renderer.Enabled);
        pagesCursor.Collider.Enabled = true;
    }

    /// <summary>
    /// Sets up the return from the dot game, although its name speaks of leaving. The finished
    /// picture replaces the lines of text, and the page is hidden because only the cover is still
    /// missing.
    /// </summary>
    private void Exit_Scene_MiniGame()
    {
        papaLeo.Animator.SetInteger("idle_exit", 1);
        Log.Info("Зашел в нужний метод");
        screenPicture.Renderer.Alpha = 1;
        StartRoutine(Print_Oblojka());
        Array.ForEach(strochka, line => line.Hide());
        pagesCursor.Hide();
        Start_oll_sounds_way(8, 1.5f);
    }

    /// <summary>
    /// The animator is on just for the print. Its 2 seconds outlast the 1.3 that
    /// PapaLeoClips.PrintCover needs to show the cover and turn on its collider, so cutting them
    /// below that could leave the cover out of reach.
    /// </summary>
    private IEnumerator<Wait> Print_Oblojka()
    {
        yield return Wait.Seconds(2);
        Effects.Play(Printing);
        bookOblogkaCursor.Animator.Enabled = true;
        yield return Wait.Seconds(2);
        bookOblogkaCursor.Animator.Enabled = false;
    }

    /// <summary>
    /// Papa starts to move at 2.25 seconds, the dark begins at 5.25 and the house returns at 8.25.
    /// The room is marked asleep first, before any of the waits.
    /// </summary>
    private IEnumerator<Wait> Exit_Papa_Walk()
    {
        MarkAsleep();
        yield return Wait.Seconds(2.25f);
        _walk.IsOn = true;
        yield return Wait.Seconds(3);
        dark.Animator.Enabled = true;
        yield return Wait.Seconds(3);
        ReturnToHouse();
    }
}
