namespace SleepyHouse.Rooms;

/// <summary>What the controllers of all rooms and mini-games have: a narrator, and a way back.</summary>
/// <param name="narratorKey">Whose lines it speaks, such as "Zodere".</param>
/// <param name="backTo">Where the back button leads.</param>
public abstract class SceneController<TSelf>(string narratorKey, Scenes backTo) : Published<TSelf>
    where TSelf : SceneController<TSelf>
{
    public Scenes BackTo => backTo;

    /// <summary>Seconds until the narrator falls silent.</summary>
    protected static float RestOfLine => Sounds_Controller_Noxel2.Get_residue_track();

    /// <summary>The back button: leaves with the task still to do.</summary>
    public virtual void Exit_Level() => Exits.LeaveFor(backTo);

    /// <summary>Has the narrator take that step after that many seconds. Any number of steps may be waiting.</summary>
    public virtual void Start_oll_sounds_way(int nom_call_soun, float time) =>
        StartRoutine(Start_oll_sounds(nom_call_soun, time));

    public virtual IEnumerator<Wait> Start_oll_sounds(int nom_call_soun, float time)
    {
        yield return Wait.Seconds(time);
        Narrate(nom_call_soun);
    }

    /// <summary>Chains a greeting to its request: the request follows as the greeting ends, and comes again every so often.</summary>
    protected void FollowWithRequest(int line, int greeting, int request, float every)
    {
        if (line == greeting)
            Start_oll_sounds_way(request, RestOfLine);
        else if (line == request)
            Start_oll_sounds_way(request, every);
    }

    /// <summary>The name of what the finger went down on in this frame: empty for a tap on nothing, null for no tap.</summary>
    protected static string? Tapped() => Pointer.Pressed ? Collider.UnderPointer()?.Owner.Name ?? "" : null;

    /// <summary>A narrator step whose wait is over. Overrides skip a line that is no longer needed, or chain the next.</summary>
    protected virtual void Narrate(int line) => Sounds_Controller_Noxel2.StartSoundForScene(narratorKey, line);
}
