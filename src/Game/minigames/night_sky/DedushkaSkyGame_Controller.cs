/*
 * Runs the star counting: ON_Stars enables the stars' animators one after another while
 * Camera_Controller pans left, and OnUpdate passes taps to Tap. Each tapped star starts two
 * routines: This_Star speaks the count, and Exit_MiniGame ends the game if that was the last star.
 * The order of starContaners matters, since its first LeftGroup entries decide when the camera
 * turns right.
 */
namespace SleepyHouse.MiniGames;

/// <summary>Seven stars light up and are counted as they are tapped: three to the left, four to the right.</summary>
public sealed class DedushkaSkyGame_Controller() : SceneController<DedushkaSkyGame_Controller>("Dedushka", Scenes.dedushkaRoom)
{
    private const int LeftGroup = 3;

    private int count_this_star;
    private int count_Taps_Stars;
    private int count_Taps_Stars_All;

    /// <summary>The stars in the order in which they light up, the left group first.</summary>
    public required SceneObject[] starContaners { get; init; }

    protected override void OnStart()
    {
        StartRoutine(ON_Stars());
        Camera_Controller.Instance.rightOrLeft = Camera_Controller.Left;
        Start_oll_sounds_way(2, 0);
    }

    protected override void OnUpdate()
    {
        if (Tapped() is { } name)
            Tap(name);
    }

    private void Tap(string name)
    {
        var index = Array.FindIndex(starContaners, star => star.Name == name);
        if (index < 0)
            return;
        StartRoutine(This_Star());
        starContaners[index].Animator.SetInteger("off", 1);
        starContaners[index].Collider.Enabled = false;
        // The index test comes first, so stars of the right group leave count_Taps_Stars alone.
        // Tapping stars 0, 4, 1 and 2 gives 1, 1, 2, 3, and the camera turns at the last of them.
        if (index < LeftGroup && ++count_Taps_Stars == LeftGroup)
        {
            Log.Info("Переменная изменина");
            Camera_Controller.Instance.rightOrLeft = Camera_Controller.Right;
        }

        count_Taps_Stars_All++;
        StartRoutine(Exit_MiniGame());
        Effects.Play("gp_check_star_" + Rng.Range(1, 3));
    }

    private IEnumerator<Wait> ON_Stars()
    {
        foreach (var star in starContaners)
        {
            star.Animator.Enabled = true;
            yield return Wait.Seconds(0.5f);
        }
    }

    private IEnumerator<Wait> This_Star()
    {
        var counted = count_this_star;
        if (counted < starContaners.Length - 1)
        {
            Narrate(counted == 0 ? 3 : 4);
            yield return Wait.Seconds(0.1f);
        }

        Start_oll_sounds_way(5 + counted, RestOfLine);
        count_this_star = counted + 1;
    }

    private IEnumerator<Wait> Exit_MiniGame()
    {
        // Reached after each counted tap, but passed only at the seventh. Tap has to raise the
        // total before it starts this routine.
        if (count_Taps_Stars_All != starContaners.Length)
            yield break;
        DedushkaRoom_StatusScene.Inst.status_Level = 1;
        yield return Wait.Seconds(4);
        Exits.LeaveFor(Scenes.dedushkaRoom);
    }
}
