/*
 * Builds the album screen once and hands its objects to MobuAlbom_Controller. Four pages meet at
 * the spine: the open pair, whose places take photos, and a second pair that only shows what a
 * turn brings into view. After a turn the controller gives the open pair the new stickers and puts
 * the leaf back, so the same objects serve all three spreads. The names given here tie the pages
 * and photos to the clips in AlbumClips.
 */
namespace SleepyHouse.MiniGames;

/// <summary>The open album on a table, with a row of loose photos below it.</summary>
public static class AlbumScene
{
    private const string Book = "minigames/album/book#";
    private const string Pictures = "minigames/album/photos#";
    private const float SpineY = 1.25f;

    // A row for each spread: the left page's four, then the right page's.
    private static readonly string[] _pictures =
    [
        "mobu", "mama-dgosi", "papa-leo", "zodere", "whale", "fish", "crab", "octopus",
        "apple", "pear", "strawberry", "cherries", "car", "train", "plane", "boat",
        "butterfly", "ladybird", "snail", "bee", "moon", "starlet", "owl", "rocket",
        "empty",
    ];

    /// <summary>
    /// The controller picks stickers by index, such as 2 and 4 for fruit and traffic on the second
    /// spread, so the order matters. PageColour looks each name up in its table and would throw for
    /// one that isn't there.
    /// </summary>
    private static readonly string[] _stickers = ["home", "night", "fruit", "garden", "traffic", "sea"];

    // Only photos near the spine lie under the other page, so that no straight way to a place crosses that page's places.
    private static readonly float[] _tableX = [-4.55f, -1.95f, -0.65f, 0.65f, 1.95f, 3.25f, 4.55f, -3.25f];

    private static readonly Vector2[] _places = [new(1.55f, 0.78f), new(3.02f, 0.78f), new(1.55f, -0.74f), new(3.02f, -0.74f)];

    public static void Build(Scene scene)
    {
        scene.AddBackground("minigames/album/table");
        Sprite[] stickers = [.. _stickers.Select(name => Sprite.Load(Book + name))];
        var book = scene.Add("pageTurnContainer").At(0, SpineY);
        // A page's parts use its order up to 4 above it, so steps of 10 keep the pages apart.
        // nextRight at -40 waits under pageRight at -30, and the leaf's back at -20 lands over
        // openLeft at -50.
        var left = AddPage(book, "openLeft", side: -1, stickers[0], order: -50);
        var right = AddPage(book, "pageRight", side: 1, stickers[5], order: -30);
        var nextLeft = AddPage(book, "pageLeft", side: -1, stickers[2], order: -20);
        var nextRight = AddPage(book, "nextRight", side: 1, stickers[4], order: -40);
        nextLeft.Page.Hide();
        book.AddChild("rings").Picture(Book + "rings", -10);
        book.With(new Animator(AlbumClips.Open).When("start_list", 1, AlbumClips.Turn).When("start_list", 0, AlbumClips.Open));

        var table = scene.Add("photoStart");
        // The tilt cycles through -4, 0 and 4 degrees. The pictures stay null until the
        // controller's OnStart deals them. The x positions belong with its _deal: photo8, at
        // -3.25, gets picture 2, which goes on the left page, so change both together.
        SceneObject[] photos = [.. _tableX.Select((x, i) => table.AddChild($"photo{i + 1}")
            .At(x, -2.3f).Turned(i % 3 * 4 - 4).Picture(null, Drag_photo.Order).Box(1.2f, 1.24f)
            .With(new Drag_photo { photoStart = table }).With(new Portrait()))];
        table.Animated(AlbumClips.Deal);

        Stage.Set(scene, new MobuAlbom_Controller
        {
            Photos = photos,
            Places =
            [
                .. Arm(left, "L", picture => new Colliders_Left { _headAlbum = left.Sticker, photoFinish = picture }),
                .. Arm(right, "R", picture => new Colliders_Right { _headAlbum = right.Sticker, photoFinish = picture }),
            ],
            photoStart = table,
            ALL_photos = [.. _pictures.Select(name => Sprite.Load(Pictures + name))],
            ALL_stickers = stickers,
            pageTurnContainer = book,
            pageLeft = nextLeft.Page,
            pageRight = right.Page,
            stickerLeft = left.Sticker,
            stickerRight = right.Sticker,
            stickerLeftUP = nextLeft.Sticker,
            stickerRightUP = nextRight.Sticker,
            finalAnim = AddFinale(scene),
        });
    }

    /// <summary>
    /// The side is -1 or 1 and mirrors the positions and the art. The page's own x = 0 is the
    /// spine, which is why scaling its x folds it there.
    /// </summary>
    private static AlbumPage AddPage(SceneObject book, string name, int side, Sprite theme, int order)
    {
        var page = book.AddChild(name);
        var sticker = page.AddChild("sticker").At(side * 4.42f, 0).Picture(theme, order + 4);
        page.AddChild("paper").Scaled(side, 1).Picture(Book + "page", order).With(new PageColour(sticker));
        page.AddChild("lace").Scaled(side, 1).Picture(Book + "lace", order + 1);
        return new(page, sticker, [.. _places.Select((at, i) => page.AddChild("place").At(side * at.X, at.Y)
            .AddChild($"photoFinish{i + 1}").Scaled(1.15f).Picture(Pictures + "empty", order + 2))]);
    }

    /// <summary>Makes the places of an open page take photos.</summary>
    private static IEnumerable<PhotoPlace> Arm(AlbumPage page, string side, Func<SceneObject, PhotoPlace> target) =>
        page.Pictures.Select((picture, i) =>
        {
            // This runs while the list of places is being filled, and going through the sequence
            // again would equip the same places twice. The Stick clip finds the picture by its
            // name, such as photoFinish1, below the place.
            var place = picture.With(new Portrait()).Parent!;
            place.Name = $"photoPlase{side}{i + 1}";
            return place.Box(0.7f, 0.7f, trigger: true).Animated(AlbumClips.Stick(picture.Name), enabled: false)
                .Add(target(picture));
        });

    private static SceneObject AddFinale(Scene scene)
    {
        // The animator stays off until Exit_Scene enables it, and the clip then shows the hidden
        // rosette and sparkles. The face is the rosette's child, so it grows and turns with it.
        var finale = scene.Add("finalAnim").At(0, 0.6f);
        finale.AddChild("rosette").Picture(Book + "rosette", 20).Hidden()
            .AddChild("face").At(0, -0.2f).Scaled(1.7f).Picture("family/faces#mobu", 21);
        finale.AddChild("sparkles").Sparkles(9, 4.5f, order: 22).Hide();
        return finale.Animated(AlbumClips.Finale, enabled: false);
    }

    private sealed record AlbumPage(SceneObject Page, SceneObject Sticker, SceneObject[] Pictures);
}
