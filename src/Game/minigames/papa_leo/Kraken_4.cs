namespace SleepyHouse.MiniGames;

/// <summary>The third picture: the octopus. Its outline is closed, so its first dot is also its tenth.</summary>
public sealed class Kraken_4() : SeaPicture<Kraken_4, DrawLine4>("pl_connect_points1")
{
    /// <summary>The number on the first dot.</summary>
    public required SceneObject one1 { get; init; }

    public required Sprite sprite10 { get; init; }

    protected override void NoteFirstSegment(bool byDragging)
    {
        one1.Renderer.Sprite = sprite10;
        base.NoteFirstSegment(byDragging);
    }

    protected override void NoteHint() => Log.Info("Значение переменной счетчика - " + count_added_points);

    protected override void HandOver(Main_Controller_PapaLeo game) => game.Start_Qust_4();
}
