namespace SleepyHouse.MiniGames;

/// <summary>Grandpa's star of sixteen dots. Its outline is closed, so its first dot is also its seventeenth.</summary>
public sealed class Liniya() : DotPicture<Liniya, DrawLine_PaintDed>("gp_connect_points_1", firstHintAfter: 5)
{
    private const string NarratorKey = "Dedushka";

    /// <summary>The number on the first dot.</summary>
    public required SceneObject one1 { get; init; }

    public required Sprite sprite17 { get; init; }

    /// <summary>The back button: leaves with the star still to draw.</summary>
    public void Exit_Level() => Exits.LeaveFor(Scenes.dedushkaRoom);

    // The idle clock is left as it is, so the first hint comes at once.
    protected override void OnStart() => Sounds_Controller_Noxel2.StartSoundForScene(NarratorKey, 13);

    protected override void NotePress()
    {
        PostponeHint();
        base.NotePress();
    }

    protected override void NoteFirstSegment(bool byDragging)
    {
        one1.Renderer.Sprite = sprite17;
        if (byDragging)
            base.NoteFirstSegment(byDragging);
    }

    protected override void NoteBandDropped() { }

    protected override IEnumerator<Wait> Ending()
    {
        Sounds_Controller_Noxel2.StartSoundForScene(NarratorKey, 14);
        yield return Wait.Seconds(Sounds_Controller_Noxel2.Get_residue_track());
        DedushkaRoom_StatusScene.Inst.status_Level = 2;
        Exits.LeaveFor(Scenes.dedushkaRoom);
    }
}
