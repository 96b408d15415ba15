namespace SleepyHouse.Items;

/// <summary>The album in Mobu's room, which takes the ten photos.</summary>
public sealed class Albom_Controller : Component
{
    private static readonly PerRun<SafeEvent<Action<bool>>?> _onMoveToAlbum = new();

    private int countAddedPhoto_To_Albom;

    /// <summary>Raised with false when a photo is taken, since no release will come for it.</summary>
    public static event Action<bool> onMoveToAlbum
    {
        add => _onMoveToAlbum.Value += value;
        remove => _onMoveToAlbum.Value -= value;
    }

    public required SceneObject[] photos { get; init; }

    protected override void OnStart() => Log.Info("Счет равен  - 2.74");

    protected override void OnTriggerEnter(SceneObject other)
    {
        var index = Array.IndexOf(photos, other);
        if (index < 0)
            return;
        _onMoveToAlbum.Value?.Invoke(false);
        Effects.Play("kv_album_correct");
        other.Hide();
        var room = MobuRoom_Controller.Instance;
        if (++countAddedPhoto_To_Albom == photos.Length)
            room.Start_Anim_MobuJoy();
        room.Mas_All_Photos[index].Name = "";
    }
}
