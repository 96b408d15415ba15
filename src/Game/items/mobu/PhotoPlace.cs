namespace SleepyHouse.Items;

/// <summary>A place on an album page. It takes any photo of its page; for the others the page's sticker pulses.</summary>
/// <param name="accepted">The names of the page's photos.</param>
public abstract class PhotoPlace(params string[] accepted) : Component
{
    /// <summary>The sticker that tells what the page is about.</summary>
    public required SceneObject _headAlbum { get; init; }

    /// <summary>The child that shows the placed photo.</summary>
    public required SceneObject photoFinish { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (accepted.Contains(other.Name))
        {
            Set_Sprite_In_Albom(other);
            return;
        }

        CheckUpPhoto(true);
        Effects.Play("kv_album_not_correct");
    }

    protected override void OnTriggerExit(SceneObject other) => CheckUpPhoto(false);

    private void Set_Sprite_In_Albom(SceneObject photo_Moved)
    {
        Owner.Animator.Enabled = true;
        photoFinish.Renderer.Sprite = photo_Moved.Renderer.Sprite;
        photo_Moved.Hide();
        Owner.Collider.Enabled = false;
        MobuAlbom_Controller.Instance.count_Added_phot++;
        MobuAlbom_Controller.Instance.List_Page();
        Effects.Play("kv_album_correct");
    }

    private void CheckUpPhoto(bool _up)
    {
        if (_up)
        {
            Tweens.Scale(_headAlbum, 1.2f, 0.5f).Yoyo();
            return;
        }

        Tweens.KillAll();
        Tweens.Scale(_headAlbum, 1, 0.1f);
    }
}
