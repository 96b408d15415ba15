/*
 * Decides what follows a spoken line: greeting 1 leads to request 2 and greeting 4 to request 5,
 * and a request repeats every RepeatSeconds.
 */
namespace SleepyHouse.Rooms;

public sealed partial class UncleRoom_Controller
{
    private const int FirstParrotPhrase = 7;
    private const float RepeatSeconds = 10;

    protected override void Narrate(int line)
    {
        // A quick child has covered the cage before being asked to.
        if (line == 5 && Progress.status_Parrot)
            return;
        // Speaks first, so that RestOfLine measures the greeting just started.
        base.Narrate(line);
        FollowWithRequest(line, 1, 2, RepeatSeconds);
        FollowWithRequest(line, 4, 5, RepeatSeconds);
        if (line == 1)
            CallAfter(2.5f, () => Effects.Play("ur_broken"));
        else if (line >= FirstParrotPhrase)
            Log.Info($"Запрос {line}");
    }
}
