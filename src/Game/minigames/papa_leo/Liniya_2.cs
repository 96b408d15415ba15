namespace SleepyHouse.MiniGames;

/// <summary>The first picture: the far wave.</summary>
public sealed class Liniya_2() : SeaPicture<Liniya_2, DrawLine2>("pl_connect_points1")
{
    protected override void NotePress() { }

    protected override void HandOver(Main_Controller_PapaLeo game) => game.Start_Qust_2();
}
