namespace SleepyHouse.Playtest;

/// <summary>What can be seen of the game. Nothing here changes it.</summary>
public static class Sight
{
    // Where on a hit area a finger is tried, from the middle outwards, as shares of its size.
    private static readonly Vector2[] _aims =
    [
        .. (from x in Enumerable.Range(-2, 5) from y in Enumerable.Range(-2, 5) select new Vector2(x, y) * 0.18f)
            .OrderBy(aim => aim.Length()),
    ];

    public static Scenes Scene => SceneLoader.GetCurrentScene();

    public static bool IsChangingScene => SceneLoader.IsLoadingLevel();

    public static bool IsNarratorSpeaking => Sounds_Controller_Noxel2.Get_residue_track() > 0;

    public static bool IsCurtainUp => Canvas.TopmostAt(Screen.Size / 2)?.FindAbove<TAVI.ServiceFade>() is null;

    public static bool ShowsHalo => LitHalos.Any();

    /// <summary>The rings of light that are shown, with the screen area that each covers.</summary>
    public static IEnumerable<(SceneObject Halo, Rect Area)> LitHalos =>
        from found in SceneDirector.AllObjects()
        where found.IsShown && found.TryGet<SpriteRenderer>() is { Enabled: true, Sprite.Name: "halo" }
        select (found, PictureOf(found));

    /// <summary>The screen area that the object's own picture covers, or else its hit area.</summary>
    public static Rect PictureOf(SceneObject thing) => thing.TryGet<SpriteRenderer>()?.Sprite is { } sprite
        ? sprite.Bounds.Transformed(thing.WorldMatrix * Camera.Main!.WorldToScreenMatrix)
        : AreaOf(thing);

    /// <summary>A shown object by its name, or by "parent/name" where two have the same.</summary>
    public static SceneObject? Find(string name) => name.Split('/', 2) is [var parent, var path]
        ? SceneObject.Find(parent)?.FindChild(path) is { IsShown: true } child ? child : null
        : SceneObject.Find(name);

    public static bool Shows(string name) => Find(name) is not null;

    /// <summary>The object is shown and its own picture is drawn.</summary>
    public static bool Draws(string name) => Find(name)?.TryGet<Renderer>() is { Enabled: true, Alpha: > 0 };

    public static bool Animates(string name) => Find(name)?.TryGet<Animator>() is { Enabled: true };

    /// <summary>The object is shown and its collider is on.</summary>
    public static bool TakesTouch(string name) => Find(name)?.TryGet<Collider>() is { Enabled: true };

    /// <summary>The screen point in the middle of the object's hit area.</summary>
    public static Vector2 CenterOf(string name) =>
        AreaOf(Find(name) ?? throw new PlayFailure($"\"{name}\" is not there")).Center;

    /// <summary>A screen point at which a finger would land on the object, or else why there is none.</summary>
    public static (Vector2? Point, string Obstacle) Reach(string name)
    {
        if (Find(name) is not { } target)
            return (null, "is not there");
        if (target.TryGet<Collider>() is { Enabled: false })
            return (null, "takes no touch");

        var area = AreaOf(target);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        if (!screen.Contains(area.Center))
            return (null, "is off screen");
        foreach (var point in _aims.Select(aim => area.Center + aim * area.Size).Where(screen.Contains))
        {
            if (Under(point) == target)
                return (point, "");
        }

        return (null, $"is covered by \"{Under(area.Center)}\"");
    }

    /// <summary>What a press at that screen point goes to.</summary>
    public static SceneObject? Under(Vector2 point) =>
        EventSystem.ReceiverAt(point) ?? Canvas.TopmostAt(point)
        ?? (Camera.Main is { } camera ? Collider.At(camera.ScreenToWorld(point))?.Owner : null);

    private static Rect AreaOf(SceneObject target) =>
        target.TryGet<AnchoredRect>()?.ScreenBounds
        ?? (target.TryGet<Collider>()?.Shape ?? Shape.Circle(target.Position, 0)).Bounds
            .Transformed(Camera.Main!.WorldToScreenMatrix);
}
