/*
 * Builds the study as a tree of named scene objects and hands the ones that must react to a
 * PapaLeoRoom_Controller through Stage.Set. The screen and the book are added first, and the
 * private Add methods then run inside the controller's initializer, in the order its properties
 * are written. Motion is wired as data: an Animator maps the value of an integer such as
 * status_Leo or get_pages to a clip, and the code here only declares these pairs without setting a
 * value. Many parts begin hidden, transparent or disabled.
 */
namespace SleepyHouse.Rooms;

/// <summary>The study: the printer, the computer and Papa Leo along one desk, and his book on a lectern to the right.</summary>
public static class PapaLeoScene
{
    private const string Things = "rooms/papa_leo/things#";
    /// <summary>
    /// The base for his own drawing order; a higher order is drawn in front. The desk and the
    /// keyboard on it share -30 + 5 = -25.
    /// </summary>
    private const int PapaOrder = -30;

    // In front of his body, but under his paws.
    private const int DeskOrder = PapaOrder + 5;

    /// <summary>
    /// Where a printed page or cover comes to rest, in room coordinates. The printer and its button
    /// take their x from here, so moving it moves the whole group.
    /// </summary>
    private static readonly Vector2 _tray = new(-3.9f, 1.1f);

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/papa_leo/room");
        scene.Add("desk").Picture(Things + "desk", DeskOrder);
        // Kept in a local because the text lines, the picture and the invitation become its
        // children, with offsets measured from this point.
        var screen = scene.Add("skreen").At(-1.25f, 0.8f).Picture(Things + "computer", -10).Box(2.8f, 2.1f);
        AddBook(scene);

        // The halo at the end shares the book's position, and its order of -16 puts the ring
        // behind the lectern at -15.
        Stage.Set(scene, new PapaLeoRoom_Controller
        {
            papaLeo = AddPapa(scene),
            klava = scene.Add("klava").At(1.3f, -0.8f).Picture(Things + "keyboard", DeskOrder),
            klavaLoc = scene.Add("klavaLoc").At(-1.25f, -0.84f).Scaled(0.9f).Picture(Things + "keyboard", -9).Hidden(),
            printer = AddPrinter(scene),
            greenBtn = AddButton(scene),
            pagesCursor = scene.Add("pagesCursor").At(_tray).Picture(Things + "page", 6, enabled: false)
                .Box(1.3f, 1.55f, enabled: false).With(new Drag_List_print()),
            bookOblogkaCursor = AddCover(scene),
            strochka = [.. Enumerable.Range(0, 4).Select(row => AddTextLine(screen, row))],
            screenPicture = screen.AddChild("screenPicture").Picture(Things + "screen-picture", -8, alpha: 0),
            startScreen = AddInvitation(screen),
            halo_2 = scene.Add("halo_2").At(3.95f, 0.05f).Halo(3.9f, 3.2f, -16),
            dark = scene.AddDark(),
        });
    }

    private static SceneObject AddPapa(Scene scene)
    {
        var papa = scene.Add("papaLeo").At(1.3f, -2.15f);
        Puppet.Build(papa, Member.PapaLeo, PapaOrder);
        // Idle plays until an integer takes a listed value. A chained clip takes over after the
        // given seconds: idle_exit 2 yawns for 2.25 seconds and then walks.
        return papa.With(new Animator(Poses.Idle)
            .When("status_Leo", 1, PapaLeoClips.Type.Then(Poses.Idle, after: 2.8f))
            .When("status_Leo", 2, PapaLeoClips.ThankAndType)
            .When("idle_exit", 1, Poses.Clap.Then(Poses.Idle, after: 3.2f))
            .When("idle_exit", 2, Poses.Yawn.Then(Poses.Walk, after: 2.25f)));
    }

    private static SceneObject AddPrinter(Scene scene)
    {
        // The sheet's offset undoes the printer's own height: 1.1 + 0.8 = 1.9 above a printer at
        // -0.8 is 1.1 again, the spot of pagesCursor. Its order of -11 lies between the tray at
        // -12 and the case at -10, so it slides out from behind the case.
        var printer = scene.Add("printer").At(_tray.X, -0.8f).Picture(Things + "tray", -12);
        printer.AddChild("case").Picture(Things + "printer", -10);
        printer.AddChild("sheet").At(0, _tray.Y + 0.8f).Picture(Things + "page", -11).Hide();
        return printer.With(new Animator(Clip.Still).When("count_page_print", 1, PapaLeoClips.PrintPage));
    }

    private static SceneObject AddButton(Scene scene)
    {
        var button = scene.Add("greenBtn").At(_tray.X, -0.3f).Picture(Things + "button", -9).Circle(0.58f);
        // The glow at -8 lies between the button at -9 and its lit face at -7.
        var light = button.AddChild("greenLight").Picture(Things + "button-lit", -7).Hidden();
        light.AddChild("glow").Scaled(0.62f).Picture("rooms/effects#halo", -8);
        return button.With(new Animator(Clip.Still)
            .When("status_greenBtn", 1, PapaLeoClips.ButtonLit)
            .When("status_greenBtn", 2, PapaLeoClips.ButtonPressed));
    }

    private static SceneObject AddCover(Scene scene)
    {
        // Picture, box and animator all start disabled, so the cover can be neither seen nor
        // grabbed at first.
        var cover = scene.Add("bookOblogkaCursor").At(_tray).Picture(Things + "cover", 6, enabled: false)
            .Box(1.4f, 1.6f, enabled: false).With(new Drag_obloshka());
        // Stands in the same layer as the printer's sheet, behind the case, while the cover to be
        // dragged is at 6, in front of the printer.
        cover.AddChild("sheet").Picture(Things + "cover", -11).Hide();
        return cover.Animated(PapaLeoClips.PrintCover, enabled: false);
    }

    /// <summary>
    /// Row 0 is named plain "strochka" and later rows carry their number. Row 3 becomes "strochka3"
    /// at y 0.36 - 0.84 = -0.48 with the picture words-1, since the two pictures alternate.
    /// </summary>
    private static SceneObject AddTextLine(SceneObject screen, int row) =>
        screen.AddChild(row == 0 ? "strochka" : "strochka" + row).At(-0.92f, 0.36f - 0.28f * row)
            .Picture(Things + "words-" + row % 2, -9).Animated(PapaLeoClips.Written(row));

    private static SceneObject AddInvitation(SceneObject screen)
    {
        // Starts transparent with its animator off, so ScreenInvites begins only when that is
        // enabled. The glow at -11 shines from behind the computer at -10.
        var invitation = screen.AddChild("startScreen").Picture(Things + "screen-dots", -7, alpha: 0);
        invitation.AddChild("pencil").At(-0.75f, -0.3f).Picture(Things + "pencil", -6).Hide();
        invitation.AddChild("glow").Halo(4.3f, 3.5f, -11);
        return invitation.Animated(PapaLeoClips.ScreenInvites, enabled: false);
    }

    private static void AddBook(Scene scene)
    {
        var lectern = scene.Add("lectern").At(3.95f, -2.85f).Picture(Things + "lectern", -15);
        var marks = lectern.AddChild("platf").At(0, 1.42f).Picture(Things + "page-stand", -14).Hidden();
        // Carries the box, the animator and the collider component, while its look is split among
        // the children: open with its leaf, bound and sparkles.
        var book = scene.Add("book").At(3.95f, 0.05f).Box(1.5f, 1.4f, trigger: true);
        book.AddChild("open").Picture(Things + "book-open", -13).AddChild("leaf").Picture(Things + "book-leaf", -12).Hide();
        book.AddChild("bound").At(0, 0.22f).Scaled(1.45f).Picture(Things + "cover", -13).Hide();
        book.AddChild("sparkles").Sparkles(2.6f, 2.2f, order: -11).Hide();
        book.With(new Animator(Clip.Still)
            .When("get_pages", 1, PapaLeoClips.TakePage)
            .When("get_pages", 2, PapaLeoClips.TakeCover));
        // The marks are created in page order, so lists[0] belongs to page 1.
        book.With(new Collider_BookAll
        {
            platf = marks,
            lists = [.. Enumerable.Range(1, PapaLeoRoom_Controller.Pages).Select(AddMark)],
        });

        // Spaces the marks 0.56 apart around page 2: pages 1, 2 and 3 stand at -0.56, 0 and 0.56.
        // The row is centred only for three pages.
        SceneObject AddMark(int page) => marks.AddChild("list" + page).At(0.56f * (page - 2), 0).Picture(Things + "mark", -13);
    }
}
