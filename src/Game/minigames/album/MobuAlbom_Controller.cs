/*
 * Runs the album from the first deal to the exit. OnStart hands out the first eight pictures;
 * List_Page then acts only when count_Added_phot has reached eight. For the first two spreads it
 * turns the leaf, waits in del_Anim_List_Page and lets Deal reset the same pages, places and
 * photos for the next spread. After the third it runs Exit_Scene instead. Status_Queue holds the
 * current spread and decides between these ways.
 */
namespace SleepyHouse.MiniGames;

/// <summary>Three spreads of Mobu's album are filled, each with four photos on the left page and four on the right.</summary>
public sealed class MobuAlbom_Controller() : SceneController<MobuAlbom_Controller>("Mobu", Scenes.MobuRoom)
{
    private const int PerSpread = 8;
    /// <summary>
    /// The index just after the 3 * 8 = 24 real pictures in ALL_photos, so adding a spread would
    /// move it.
    /// </summary>
    private const int EmptyPlace = 24;

    // Which of a spread's pictures each photo gets; the first four pictures are the left page's.
    private static readonly int[] _deal = [0, 4, 3, 7, 1, 6, 5, 2];

    /// <summary>
    /// The spread being filled, from 0 to 2. Deal moves it on only once the turn is over, so
    /// List_Page and del_Anim_List_Page still see the old spread.
    /// </summary>
    private int Status_Queue;

    /// <summary>"photo1" to "photo8".</summary>
    public required SceneObject[] Photos { get; init; }

    public required PhotoPlace[] Places { get; init; }
    public required SceneObject photoStart { get; init; }
    public required Sprite[] ALL_photos { get; init; }
    public required Sprite[] ALL_stickers { get; init; }
    public required SceneObject pageTurnContainer { get; init; }

    /// <summary>The back of the turning leaf.</summary>
    public required SceneObject pageLeft { get; init; }

    public required SceneObject pageRight { get; init; }
    public required SceneObject stickerLeft { get; init; }
    public required SceneObject stickerRight { get; init; }

    /// <summary>With <see cref="stickerRightUP"/>, the stickers that a turn brings into view.</summary>
    public required SceneObject stickerLeftUP { get; init; }

    public required SceneObject stickerRightUP { get; init; }
    public required SceneObject finalAnim { get; init; }

    public int count_Added_phot { get; set; }

    public void List_Page()
    {
        if (count_Added_phot != PerSpread)
            return;
        if (Status_Queue == 2)
        {
            Log.Info("ЗАВЕРШИЛ СЦЕНУ !!!");
            Effects.Play("kv_trin");
            Log.Info("Закончил сцену");
            StartRoutine(Exit_Scene());
            return;
        }

        // The scene is built with the second spread's stickers on these pages. The second turn
        // needs the third spread's, set before the leaf moves and uncovers them.
        if (Status_Queue == 1)
        {
            Log.Info("Готов к АНИМАЦИИ ");
            stickerRightUP.Renderer.Sprite = ALL_stickers[1];
            stickerLeftUP.Renderer.Sprite = ALL_stickers[3];
        }

        pageTurnContainer.Animator.SetInteger("start_list", 1);
        StartRoutine(del_Anim_List_Page());
        Log.Info("ЗВУК ПЕРЕИСТОВАНИЯ СТРАНИЦЫ !!!");
        Effects.Play("kv_change");
    }

    /// <summary>
    /// Pictures are enough here, because the scene is built with the first spread's stickers, empty
    /// places and a running deal clip.
    /// </summary>
    public void Start_Sorting_1() => GivePictures(spread: 0);

    public void Start_Sorting_2() => Deal(spread: 1, leftSticker: 2, rightSticker: 4);

    public void Start_Sorting_3() => Deal(spread: 2, leftSticker: 3, rightSticker: 1);

    protected override void OnStart()
    {
        Start_Sorting_1();
        Narrate(3);
    }

    private void GivePictures(int spread)
    {
        // For spread 1, photo2 has i = 1 and gets picture 8 * 1 + 4 = 12, the car, which belongs
        // on the right page.
        for (var i = 0; i < PerSpread; i++)
            Photos[i].Renderer.Sprite = ALL_photos[PerSpread * spread + _deal[i]];
    }

    private void Deal(int spread, int leftSticker, int rightSticker)
    {
        // Returns each place to the state it was built in: animator off and the empty picture
        // showing.
        foreach (var place in Places)
        {
            place.Owner.Hide();
            place.Owner.Show();
            place.Owner.Animator.Enabled = false;
            place.photoFinish.Renderer.Sprite = ALL_photos[EmptyPlace];
        }

        // The open pair takes the stickers that the turn has just shown, and only then is the
        // leaf's back hidden, so the new spread stays in view.
        stickerRight.Renderer.Sprite = ALL_stickers[rightSticker];
        stickerLeft.Renderer.Sprite = ALL_stickers[leftSticker];
        pageLeft.Hide();
        pageRight.Turned(0).Show();

        GivePictures(spread);
        // The photos are made ready while their parent is hidden, then shown together as the deal
        // clip is enabled.
        photoStart.Hide();
        foreach (var photo in Photos)
        {
            photo.Show();
            photo.Renderer.SortAt(Scenery.RoomLayer, Drag_photo.Order);
        }

        photoStart.Show();
        photoStart.Animator.Enabled = true;
        foreach (var place in Places)
            place.Owner.Collider.Enabled = true;
        (Status_Queue, count_Added_phot) = (spread, 0);
    }

    private IEnumerator<Wait> del_Anim_List_Page()
    {
        // The Turn clip ends at 1 second, so the leaf has landed by now. Setting start_list to 0
        // selects the Open clip, which brings pageRight back to full width and lets the next turn
        // set 1 again.
        yield return Wait.Seconds(1.06f);
        pageTurnContainer.Animator.SetInteger("start_list", 0);
        if (Status_Queue == 0)
            Start_Sorting_2();
        else
            Start_Sorting_3();
        Log.Info($"Зашел в {Status_Queue + 1}");
    }

    private IEnumerator<Wait> Exit_Scene()
    {
        Narrate(4);
        yield return Wait.Seconds(4);
        // The finale's last key is at 0.8 seconds, so it finishes within the wait. The room's
        // status is set before the level is left.
        finalAnim.Animator.Enabled = true;
        yield return Wait.Seconds(1);
        MobuRoom_status_scene.Inst.status_Level = true;
        Exit_Level();
    }
}
