namespace TAVI;

/// <summary>Keeps the screen awake in the listed scenes. It acts on every change and never steps in.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    private const int SleepSeconds = 60;

    public int priority => 80;

    private bool ListsScenes => ScenesList() is { Count: > 0 };

    public static void SetSleepTimeout(bool neverSleep) => Device.SleepTimeout = neverSleep ? Device.NeverSleep : SleepSeconds;

    /// <summary>The screen stays awake everywhere, so no change needs to ask.</summary>
    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;

    public abstract IReadOnlyCollection<string>? ScenesList();

    public string? OfferScene() => null;

    public bool IsEmpty()
    {
        if (!IsNeverSleepScreen())
            return !ListsScenes;
        SetSleepTimeout(true);
        return true;
    }

    public bool IsValid()
    {
        if (!ListsScenes)
            SetSleepTimeout(false);
        return ListsScenes;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene != current_scene)
            SetSleepTimeout(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }
}
