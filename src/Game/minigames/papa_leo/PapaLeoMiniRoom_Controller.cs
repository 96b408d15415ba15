namespace SleepyHouse.MiniGames;

/// <summary>The second picture: the near wave.</summary>
public sealed class PapaLeoMiniRoom_Controller() : SeaPicture<PapaLeoMiniRoom_Controller, DrawLine1>("pl_connect_points2")
{
    protected override void HandOver(Main_Controller_PapaLeo game) => game.Start_Qust_3();
}
