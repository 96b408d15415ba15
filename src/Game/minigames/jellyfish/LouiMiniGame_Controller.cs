/*
 * Counts the taps on the jellyfish and ends the game after the last one. OnUpdate passes a tapped
 * name to Tap, which speaks the next number, puts the jellyfish out and, once the count equals the
 * array's length, starts Exit_Kraken. That routine sets Move_kraken, on which OnUpdate moves the
 * octopus frame by frame until status_M turns false.
 */
namespace SleepyHouse.MiniGames;

/// <summary>The narrator counts the jellyfish as they are put out. After the ninth, the octopus dives to bed.</summary>
public sealed class LouiMiniGame_Controller() : SceneController<LouiMiniGame_Controller>("Loui", Scenes.LouiRoom)
{
    private const string OctopusLoop = "lui_loop_octopus";
    private const int FirstCountingLine = 3;

    private int count_Click_Meduz;
    private int cound_sed_nom;
    private bool Move_kraken;
    private bool status_M = true;

    /// <summary>The nine jellyfish.</summary>
    public required SceneObject[] neduzaCount { get; init; }

    public required SceneObject krakenMiniGame { get; init; }

    public override void Exit_Level()
    {
        Effects.Stop(OctopusLoop);
        base.Exit_Level();
    }

    public void Sed_nom() => Start_oll_sounds_way(FirstCountingLine + cound_sed_nom++, 0);

    protected override void OnStart() => Effects.Loop(OctopusLoop);

    protected override void Narrate(int line)
    {
        base.Narrate(line);
        FollowWithRequest(line, 1, 2, 7);
    }

    protected override void OnUpdate()
    {
        if (Tapped() is { } name)
            Tap(name);
        if (Move_kraken && status_M)
        {
            // At 1.5 units a second, the way from 0.35 down past -5 takes about 3.6 seconds, which
            // fits into the 4 seconds that Exit_Kraken waits before it leaves.
            krakenMiniGame.MoveAlongOwnAxes(new Vector2(0, -1.5f) * Clock.Delta);
            status_M = krakenMiniGame.Position.Y >= -5;
        }
    }

    private void Tap(string name)
    {
        if (Array.Find(neduzaCount, candidate => candidate.Name == name) is not { } jellyfish)
            return;
        Sed_nom();
        // A second tap on the same jellyfish would count it twice and end the game early.
        jellyfish.Collider.Enabled = false;
        jellyfish.Animator.SetInteger("med_off", 1);
        if (++count_Click_Meduz == neduzaCount.Length)
            StartRoutine(Exit_Kraken());
    }

    private IEnumerator<Wait> Exit_Kraken()
    {
        yield return Wait.Seconds(2);
        krakenMiniGame.Get<SimpleAnimation>().Enabled = false;
        yield return Wait.Seconds(1.5f);
        Move_kraken = true;
        Effects.Play("lui_octopus_dive");
        yield return Wait.Seconds(4);
        LouiRoom_Status_Scene.Inst.status_Level = true;
        Exit_Level();
    }
}
