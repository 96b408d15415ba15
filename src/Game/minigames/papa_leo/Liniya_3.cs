namespace SleepyHouse.MiniGames;

/// <summary>The last picture: the octopus lifts an arm to its hat.</summary>
public sealed class Liniya_3() : SeaPicture<Liniya_3, DrawLine3>("pl_connect_points2")
{
    protected override IEnumerator<Wait> Ending()
    {
        time_izm = 40;
        return base.Ending();
    }

    protected override void HandOver(Main_Controller_PapaLeo game) => game.Start_Particle();
}
