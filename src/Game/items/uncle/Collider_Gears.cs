namespace SleepyHouse.Items;

/// <summary>The slot of one gear. The slot that completes the train also ends the game.</summary>
public sealed class Collider_Gears(Gear gear) : Component
{
    /// <summary>The gears on their axles, in the order of <see cref="Gear.Missing"/>; each has its pin as a child.</summary>
    public required IReadOnlyList<SceneObject> Mounted { get; init; }

    /// <summary>The same gears lying askew on their slots. The first never waits for another, and has none.</summary>
    public required IReadOnlyList<SceneObject?> Clones { get; init; }

    public required SceneObject indikator { get; init; }
    public required SceneObject finalAnim { get; init; }
    public required SceneObject greyGearsStart { get; init; }
    public required SceneObject greyGearsStart_Static { get; init; }
    public required SceneObject greyGearsStart_Anim { get; init; }

    private static int[] Added => Status_ADDED_Gears.Inst.mas_added;

    public static void Exit_Level() => Exits.LeaveFor(Scenes.UncleRoom);

    protected override void OnTriggerEnter(SceneObject other)
    {
        Log.Info("Зашел какой то обект -" + other.Name);
        if (other.Name == Owner.Name)
            Take(other);
        else if (Gear.Missing.Any(missing => missing.Name == other.Name))
            Answer(2, "ur_cogwheel_not_correct");
    }

    private void Take(SceneObject item)
    {
        var index = Array.IndexOf(Gear.Missing, gear);
        Owner.Collider.Enabled = false;
        Clones[index]?.Renderer.Enabled = true;
        item.Hide();
        Added[index] = 1;
        Iterate_Added_Gears();
        UncleMiniGame_Controller.Instance.Stop_Merc_Hallo();
        UncleMiniGame_Controller.Instance.Mas_Objects_for_skale[gear.HintTurn] = indikator;
        Answer(1, "ur_cogwheel_correct");
    }

    private void Answer(int status, string sound)
    {
        SetIndicator(status);
        CallAfter(1, Off_anim_indikator);
        Effects.Play(sound);
    }

    private void SetIndicator(int status) => indikator.Animator.SetInteger("status_indikator", status);

    private void Off_anim_indikator() => SetIndicator(0);

    /// <summary>Mounts the gears up to the first that is still missing.</summary>
    private void Iterate_Added_Gears()
    {
        foreach (var (index, mounted) in Mounted.Index())
        {
            if (Added[index] != 1)
                return;
            mounted.Renderer.Enabled = true;
            mounted.Child(Gear.Missing[index].PinName).Renderer.Enabled = true;
            Clones[index]?.Renderer.Enabled = false;
        }

        greyGearsStart.Renderer.Enabled = true;
        StartRoutine(Final_animation());
        greyGearsStart_Static.Hide();
        greyGearsStart_Anim.Show();
    }

    private IEnumerator<Wait> Final_animation()
    {
        finalAnim.Animator.Enabled = true;
        yield return Wait.Seconds(4);
        SetIndicator(3);
        Effects.Stop(UncleRoom_Controller.BrokenLoop);
        Effects.Loop(UncleRoom_Controller.GoodLoop);
        yield return Wait.Seconds(3);
        Status_ADDED_Gears.Inst.status_Level = true;
        Exits.LeaveFor(Scenes.UncleRoom);
    }
}
