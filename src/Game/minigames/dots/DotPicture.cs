namespace SleepyHouse.MiniGames;

/// <summary>
/// Numbered dots that the child joins in order, by dragging over them or by tapping the next one.
/// Segments are only ever drawn in order, so their count says which dot is the current one and which the next.
/// </summary>
/// <param name="connectSound">Played for each segment.</param>
/// <param name="firstHintAfter">Idle seconds before the first hint.</param>
public abstract class DotPicture<TSelf, TDrawer>(string connectSound, float firstHintAfter = 4) : Published<TSelf>
    where TSelf : DotPicture<TSelf, TDrawer>
    where TDrawer : DotLineDrawer<TDrawer>
{
    private const float HintWhileDragging = 1;
    private const float HintAfterRelease = 5;

    private readonly Interval _idle = new(firstHintAfter);
    private readonly HaloBlink _blink = new();

    private bool status_Clicked_Cursor;
    private bool status_lines_Visible;
    private bool merc = true;

    /// <summary>The dots' objects, dot 1 first.</summary>
    public required SceneObject[] Dots { get; init; }

    public required SceneObject halo_2 { get; init; }

    /// <summary>What takes the place of the dots and lines once all are joined.</summary>
    public required SceneObject[] Revealed { get; init; }

    /// <summary>How many segments are drawn.</summary>
    public int count_added_points { get; private set; }

    /// <summary>Idle seconds before the next hint.</summary>
    protected float time_izm
    {
        get => _idle.Seconds;
        set => _idle.Seconds = value;
    }

    private static TDrawer Drawer => Published<TDrawer>.Instance;

    private bool IsComplete => count_added_points == Drawer.Segments;

    private SceneObject NextDot => Dots[(count_added_points + 1) % Dots.Length];

    protected override void OnStart() => _idle.Restart();

    protected override void OnUpdate()
    {
        if (Pointer.Pressed)
            Press();
        if (status_Clicked_Cursor && IsFingerOn(NextDot))
        {
            halo_2.Hide();
            Connect(byDragging: true);
        }

        if (Pointer.Released)
            Release();
        If_inactivity();
        if (merc)
            _blink.Step();
    }

    /// <summary>The picture's own ending, which begins in the step that reveals it.</summary>
    protected abstract IEnumerator<Wait> Ending();

    /// <summary>The finger went down, anywhere.</summary>
    protected virtual void NotePress()
    {
        Log.Info("значение флага  " + status_Clicked_Cursor);
        Log.Info("значение добавленых строк  " + count_added_points);
    }

    protected virtual void NoteFirstSegment(bool byDragging) => Log.Info(" достиг 2ро кнопки");

    protected virtual void NoteBandDropped() => Log.Info("зашел на удаление ");

    protected virtual void NoteHint() { }

    /// <summary>Puts the halo out and begins a new idle period.</summary>
    protected void PostponeHint()
    {
        _idle.Restart();
        _blink.Stop();
    }

    private bool IsFingerOn(SceneObject dot) => !IsComplete && Collider.UnderPointer()?.Owner == dot;

    private void Press()
    {
        NotePress();
        if (IsFingerOn(Dots[count_added_points % Dots.Length]))
        {
            time_izm = HintWhileDragging;
            status_Clicked_Cursor = true;
            HangBand();
        }
        else if (IsFingerOn(NextDot))
        {
            HangBand();
            Connect(byDragging: false);
        }
    }

    /// <summary>Begins a line from the current dot to the finger.</summary>
    private void HangBand()
    {
        status_lines_Visible = true;
        Drawer.createLine();
        Drawer.Start_Point(count_added_points + 1);
        Drawer.status_Update_set_point = true;
    }

    /// <summary>Makes the band the next segment.</summary>
    private void Connect(bool byDragging)
    {
        Drawer.status_Update_set_point = false;
        Drawer.Point_End(++count_added_points);
        Effects.Play(connectSound);
        if (count_added_points == 1)
            NoteFirstSegment(byDragging);
        if (count_added_points == 2)
            Dots[1].Collider.Enabled = false;

        if (IsComplete)
            StartRoutine(Visible_Sea1());
        else
            HangBand();
    }

    private void Release()
    {
        status_Clicked_Cursor = false;
        merc &= !IsComplete;
        time_izm = HintAfterRelease;
        PostponeHint();
        if (!status_lines_Visible)
            return;
        status_lines_Visible = false;
        Drawer.status_Update_set_point = false;
        NoteBandDropped();
        Drawer.DropBand();
    }

    private void If_inactivity()
    {
        if (!_idle.Elapsed())
            return;
        NoteHint();
        _blink.Start(halo_2);
        if (!IsComplete)
            halo_2.Position = NextDot.Position;
    }

    private IEnumerator<Wait> Visible_Sea1()
    {
        yield return Wait.Seconds(1);

        // A finger that stays down brings no release, and the halo would be left lit over the finished picture.
        merc = false;
        _blink.Stop();

        Drawer.EraseSegments();
        Array.ForEach(Dots, dot => dot.Hide());
        Array.ForEach(Revealed, piece => piece.Show());
        StartRoutine(Ending());
    }
}
