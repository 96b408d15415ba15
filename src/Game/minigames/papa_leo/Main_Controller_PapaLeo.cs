/*
 * Leads through the four pictures as a chain: OnStart begins the first, and each picture's
 * HandOver calls the next Start method here, which finishes the old pair of picture and drawer and
 * begins the new one. The pairs are built disabled on two shared objects, where Begin and Finish
 * find them by type. After the last picture, Start_Particle shows the sparkles and has the scene
 * left four seconds later.
 */
namespace SleepyHouse.MiniGames;

/// <summary>Takes the child through four dot pictures that grow into one, and back to the study.</summary>
public sealed class Main_Controller_PapaLeo() : SceneController<Main_Controller_PapaLeo>("PapaLeo", Scenes.papaLeoRoom)
{
    /// <summary>Carries the four pictures.</summary>
    public required SceneObject PapaLeoMiniRoom_Controller { get; init; }

    /// <summary>Carries the four drawers.</summary>
    public required SceneObject Line { get; init; }

    public required SceneObject part1 { get; init; }
    public required SceneObject part2 { get; init; }
    public required SceneObject part3 { get; init; }
    public required SceneObject part4 { get; init; }
    public required SceneObject finalEff { get; init; }

    public void Start_Qust_1() => Begin<Liniya_2, DrawLine2>(part1);

    public void Start_Qust_2()
    {
        Finish<Liniya_2, DrawLine2>();
        Begin<PapaLeoMiniRoom_Controller, DrawLine1>(part2);
    }

    public void Start_Qust_3()
    {
        Finish<PapaLeoMiniRoom_Controller, DrawLine1>();
        Begin<Kraken_4, DrawLine4>(part3);
    }

    public void Start_Qust_4()
    {
        Finish<Kraken_4, DrawLine4>();
        Begin<Liniya_3, DrawLine3>(part4);
    }

    public void Start_Particle()
    {
        Narrate(7);
        finalEff.Show();
        CallAfter(4, Load_Scene);
    }

    protected override void OnStart()
    {
        Start_Qust_1();
        Start_oll_sounds_way(5, 1);
    }

    protected override void Narrate(int line)
    {
        base.Narrate(line);
        if (line == 3)
            Start_oll_sounds_way(4, RestOfLine);
    }

    /// <summary>
    /// The constraints accept any two components, so the compiler doesn't notice a picture that is
    /// paired with another one's drawer or part.
    /// </summary>
    private void Begin<TPicture, TDrawer>(SceneObject part)
        where TPicture : Component
        where TDrawer : Component
    {
        Line.Get<TDrawer>().Enabled = true;
        part.Show();
        PapaLeoMiniRoom_Controller.Get<TPicture>().Enabled = true;
    }

    /// <summary>
    /// Switches off the two components but leaves the part shown, so the finished pieces stay in
    /// view under the next picture's dots.
    /// </summary>
    private void Finish<TPicture, TDrawer>()
        where TPicture : Component
        where TDrawer : Component
    {
        Narrate(6);
        Line.Get<TDrawer>().Enabled = false;
        PapaLeoMiniRoom_Controller.Get<TPicture>().Enabled = false;
    }

    private void Load_Scene()
    {
        Exits.LeaveFor(Scenes.papaLeoRoom);
        Status_Scene_Papa_Leo.Inst.status_Level = true;
    }
}
