namespace SleepyHouse.Rooms;

// Envelopes can follow each other faster than the narrator speaks, so only her newest phrase is kept waiting.
public sealed partial class DedushkaRoom_Controller
{
    private const int LastLine = 20;

    private Routine? playPhrase;
    private int count_this_star;

    /// <summary>While false, the second half of an answer is left unsaid.</summary>
    public bool flag_sound { get; set; } = true;

    public override void Start_oll_sounds_way(int nom_call_soun, float time)
    {
        if (nom_call_soun is < 1 or > LastLine)
            return;
        StopRoutine(playPhrase);
        playPhrase = null;
        if (time == 0)
            Narrate(nom_call_soun);
        else
            playPhrase = StartRoutine(Start_oll_sounds(nom_call_soun, time));
    }

    public void Start_This_Star() => StartRoutine(This_Star());

    /// <summary>Praises a packed envelope and says how many are left; after the last, says good night.</summary>
    public IEnumerator<Wait> This_Star()
    {
        if (count_this_star >= Envelopes)
            yield break;
        Start_oll_sounds_way(16, 0);
        flag_sound = true;
        yield return Wait.Seconds(0.1f);
        if (flag_sound)
            Start_oll_sounds_way(17 + count_this_star, RestOfLine);
        if (++count_this_star < Envelopes)
            yield break;
        yield return Wait.Seconds(2);
        Start_oll_sounds_way(LastLine, RestOfLine);
    }
}
