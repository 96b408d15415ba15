namespace SleepyHouse.Items;

/// <summary>Papa Leo's book. It takes three pages and, on the second visit, its cover.</summary>
public sealed class Collider_BookAll : Component
{
    /// <summary>Tints a mark's paper to the soft green of the art.</summary>
    public static readonly Color Done = Color.Hex("#89e39f");

    /// <summary>The stand with the page marks, shown while pages are wanted.</summary>
    public required SceneObject platf { get; init; }

    /// <summary>A mark for each page, which turns green when that page is in.</summary>
    public required SceneObject[] lists { get; init; }

    private static PapaLeoRoom_Controller Room => PapaLeoRoom_Controller.Instance;

    protected override void OnStart()
    {
        if (!Status_Scene_Papa_Leo.Inst.status_Level)
            Activation_target(true);
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Name == "pagesCursor")
            TakePage(other);
        else if (other.Name == "bookOblogkaCursor")
            TakeCover();
    }

    private void TakePage(SceneObject page)
    {
        page.Collider.Enabled = false;
        Room.count_printed_lists++;
        Log.Info("Количество вставленых страниц - " + Room.count_printed_lists);
        Log.Info("Попал на книгу");
        Owner.Animator.SetInteger("get_pages", 1);
        Owner.Collider.Enabled = false;
        page.Renderer.Enabled = false;
        StartRoutine(Off_Anim_GetPages());
        Draw_Lists();
        Room.halo_2.Hide();
        Effects.Play("pl_take_paper");
    }

    private void TakeCover()
    {
        Owner.Animator.SetInteger("get_pages", 2);
        Room.Papa_Uhodit();
        Room.halo_2.Hide();
        Effects.PlayInTurn("pl_take_paper", "pl_win");
    }

    private void Activation_target(bool status) => CallAfter(status ? 3 : 2, () => platf.Active = status);

    private void Draw_Lists()
    {
        foreach (var mark in lists.Take(Room.count_printed_lists))
            mark.Renderer.Color = Done;
        if (Room.count_printed_lists == PapaLeoRoom_Controller.Pages)
            Activation_target(false);
    }

    private IEnumerator<Wait> Off_Anim_GetPages()
    {
        yield return Wait.Seconds(1);
        Owner.Animator.SetInteger("get_pages", 0);
        yield return Wait.Seconds(1);
        Owner.Collider.Enabled = true;
        Room.Start_Display_Anim();
        if (Room.count_printed_lists >= PapaLeoRoom_Controller.Pages)
            yield break;
        Log.Info("Зашел на новую печатку книги");
        Room.Start_Create_Leo(false);
    }
}
