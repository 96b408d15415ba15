namespace SleepyHouse.MiniGames;

/// <summary>Builds the lines of one dot picture: the finished segments, and the band that hangs on the finger.</summary>
/// <param name="dots">Where the dots lie in the world, dot 1 first.</param>
/// <param name="isClosed">A last segment leads back to dot 1.</param>
public abstract class DotLineDrawer<TSelf>(IReadOnlyList<Vector2> dots, bool isClosed) : Published<TSelf>
    where TSelf : DotLineDrawer<TSelf>
{
    private const float LineWidth = 0.15f;

    private readonly List<SceneObject> _finished = [];
    private Polyline? line;
    private Vector2 mousePos;

    public required Material material { get; init; }

    /// <summary>The end of the unfinished line follows the finger.</summary>
    public bool status_Update_set_point { get; set; }

    public int currLines { get; private set; }

    public IReadOnlyList<Vector2> Dots => dots;

    public int Segments => isClosed ? dots.Count : dots.Count - 1;

    public void createLine()
    {
        DropBand();
        line = new SceneObject("Line" + currLines)
            .Add(new Polyline { Width = LineWidth, Material = material, Order = DotScenery.LineOrder });
        line.Points.AddRange([mousePos, mousePos]);
    }

    /// <summary>Puts both ends of the line on that dot, counted from 1.</summary>
    public void Start_Point(int start_position)
    {
        if (line is null)
            createLine();
        if (start_position >= 1 && start_position <= dots.Count)
            mousePos = dots[start_position - 1];
        line!.Points[0] = line.Points[1] = mousePos;
    }

    /// <summary>Finishes the line as that segment, counted from 1.</summary>
    public void Point_End(int end_position)
    {
        if (line is null)
            return;
        if (end_position >= 1 && end_position <= Segments)
            mousePos = dots[end_position % dots.Count];
        line.Points[1] = mousePos;
        _finished.Add(line.Owner);
        line = null;
        currLines++;
    }

    public void Point_Muve()
    {
        mousePos = Pointer.WorldPosition;
        line?.Points[1] = mousePos;
    }

    /// <summary>Removes the unfinished line, if there is one.</summary>
    public void DropBand()
    {
        line?.Owner.Destroy();
        line = null;
    }

    public void EraseSegments()
    {
        _finished.ForEach(segment => segment.Destroy());
        _finished.Clear();
    }

    protected override void OnUpdate()
    {
        if (status_Update_set_point)
            Point_Muve();
    }
}
