/*
 * Checks the interface parts that show or change the language: captions bound to a key, flag
 * toggles spawned by a button, and a sliding language menu. The tests build small trees on the
 * canvas they get from PanelTest, change the language or tap, and read back texts, visibility and
 * positions.
 */
using TAVI;
using static TAVI.Languages;

namespace SleepyHouse.Tests;

public class LanguageInterfaceTests : PanelTest
{
    /// <summary>
    /// The Toggle and the LangToggle sit on the same root, which SpawnToggles uses as the pattern
    /// for the flags.
    /// </summary>
    private static readonly Template _flagToggle = new("flag", root =>
    {
        root.Add(new Toggle { TargetGraphic = root.Add(new Image()) });
        root.Add(new LangToggle());
    });

    [Fact]
    public void Texts_follow_the_language_and_a_missing_key_keeps_the_first_text()
    {
        var known = Canvas.AddCaption("known", "", key: "play_btn");
        var missing = Canvas.AddCaption("missing", "Play", key: "no_such_key");
        var hidden = Canvas.AddCaption("hidden", "", key: "play_btn");
        // This caption has no key of its own, so its text can only come from the LanguageKeyText
        // added to it.
        var bound = Canvas.AddCaption("bound", "");
        bound.Add(new LanguageKeyText { _key = "play_btn", _text = bound });
        Game.Step();
        // The switch happens while the caption is hidden, so it has to catch up when it is shown
        // again.
        hidden.Owner.Hide();
        SwitchTo(Language.Russian);
        hidden.Owner.Show();

        Assert.Equal(["Играть", "Play", "Играть", "Играть"], [known.Text, missing.Text, hidden.Text, bound.Text]);
    }

    [Fact]
    public void A_flag_of_the_list_switches_the_language_and_the_button_follows()
    {
        var list = Canvas.AddRect("list").Place(Anchor.UpperCenter, 0, 0, 300, 100);
        list.Add(new LayoutGroup(Axis.Horizontal));
        list.Add(new ToggleGroup());
        using var picture = SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(1, 1));
        var german = Sprite.FromImage("german", picture);
        // The array mixes asset paths, a null and ready sprites. The sprite named "german" still
        // gives a child called "German", which stays inactive.
        var button = Canvas.AddImage("button", Sprite.Disc).Add(new LangButton
        {
            lang_array = ["interface/flags#English", null, Sprite.Disc, german, "interface/flags#Russian"],
            language_text = Canvas.AddCaption("caption", ""),
            toggles_parrent = list.Owner,
            toggle_template = _flagToggle,
        });
        button.SpawnToggles();
        Game.Step(2);
        var english = list.Owner.Child("English").Get<Toggle>();
        Assert.Equal(("Language: English", true), (button.language_text!.Text, english.IsOn));
        Assert.False(list.Owner.Child("German").Active);

        Tap("Russian");
        Game.WaitUntil(() => button.language_text.Text == "Язык: Русский");
        Assert.Equal((Language.Russian, "Russian", false), (GetLanguage(), button.GetButtonImage().Sprite!.Name, english.IsOn));
    }

    [Fact]
    public void With_one_language_the_settings_entry_is_hidden()
    {
        // This has to come before the button is added, because the entry is expected to be hidden
        // without a single step.
        TAVISettings.settings.available_languages = [Language.English];
        var entry = Canvas.AddRect("entry");
        entry.AddImage("button", Sprite.Disc)
            .Add(new LangButton { lang_array = ["interface/flags#English"], parentSettings = entry.Owner });

        Assert.False(entry.Owner.Active);
    }

    [Fact]
    public void The_menu_slides_out_to_the_current_language_and_turns_back_from_half_way()
    {
        var view = Canvas.AddRect("menu").Place(Anchor.MiddleCenter, 0, 0, 100, 200);
        var content = view.AddRect("content").Place(Anchor.UpperCenter, 0, 0, 100, 600);
        foreach (var lang in new[] { Language.Russian, Language.German, Language.English, Language.Russian })
        {
            var item = content.AddRect("item");
            item.Add(new Toggle());
            item.Add(new LangToggle { lang = lang });
        }

        var scroller = view.Add(new ScrollView { Content = content });
        var arrow = Canvas.AddRect("arrow");
        var menu = view.Add(new SlidingPanel { slide_direction = new(0, -1), Rotator = arrow });
        Game.Step();

        menu.ShowMenu();
        Game.Advance(0.6f);
        // The view is 200 high and slides along (0, -1), so fully open means y -200, with the
        // arrow turned by 180 degrees.
        Assert.Equal((-200, 180, false), (view.AnchoredPosition.Y, arrow.Owner.LocalRotation, menu.isMoving));
        Assert.Equal(0.5f, scroller.Position, 0.01f);

        menu.ShowMenu();
        Game.Advance(0.25f);
        menu.ShowMenu();
        Game.Advance(0.25f);
        // Closing and reopening get a quarter of a second each, so a return at the same speed
        // would end at -200. The expected -150 fits a turn near -100, with half of the way back
        // covered in the second quarter.
        Assert.Equal(-150, view.AnchoredPosition.Y, 10f);
    }
}
