namespace SleepyHouse.Items;

/// <summary>
/// The area in which one piece of clothing changes places with what Meri wears. Each entry swaps, so it lies on an
/// object of its own: on the hanger it would sway with her and sweep over a piece that is held still.
/// </summary>
public sealed class Fly_to_veshalka : Component
{
    private const int Hat = 0;
    private const int Dress = 1;

    private static readonly (string Item, string Hanger, string PirateSprite)[] _slots =
    [
        ("sleepShapka", "piratBandana", "piratBandana"),
        ("sleepDress", "piratDress", "piratDress"),
        ("sleepSapog2", "piratSapog2", "piratSapog"),
        ("sleepSapog1", "piratSapog1", "piratSapog"),
    ];

    public static Vector2 BandanaPosition => new(-0.33f, 2.22f);

    public static Vector2 PirateDressScale => new(-1.82f, 1.82f);

    /// <summary>The picture on Meri's figure.</summary>
    public required SceneObject Hanger { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        var slot = Array.FindIndex(_slots, row => row.Item == other.Name && row.Hanger == Hanger.Name);
        if (slot < 0)
            return;

        var isPutOn = other.Renderer.Sprite?.Name != _slots[slot].PirateSprite;
        (Hanger.Renderer.Sprite, other.Renderer.Sprite) = (other.Renderer.Sprite, Hanger.Renderer.Sprite);
        MeriRoom_Controller.Instance.CountPiece(slot, isPutOn);
        if (slot == Hat)
            FitHat(isPutOn);
        else if (slot == Dress)
            FitDress(other, isPutOn);
        Effects.Play("tm_dress");
    }

    private void FitHat(bool isPutOn)
    {
        Hanger.LocalPosition = isPutOn ? new(0.23f, 3.02f) : BandanaPosition;
        Log.Info(isPutOn ? $"ДОБАВИЛАСЬ ШАПКА  ---{MeriRoom_Controller.Instance.Mas_added_elem[Hat]}" : "ДОБАВИЛАСЬ ШАПКА  +++");
    }

    private void FitDress(SceneObject item, bool isPutOn)
    {
        Hanger.LocalScale = isPutOn ? Vector2.One : PirateDressScale;
        item.LocalScale = isPutOn ? new(0.8f) : new(0.43f, 0.45f);
    }
}
