/*
 * Measures laid out text and looks at the pixels of screenshots to check wrapping, fitting, colour
 * tags, missing letters and drawing order. The inherited Root holds the labels; this class's
 * AddLabel gives them a fixed size of 40, and Pixels draws the current state. Sizes are compared
 * by TextBounds, which covers the text itself and not the rect it was given.
 */
using SkiaSharp;
using SleepyHouse.Desktop;
using SleepyHouse.Tests.Interface;

namespace SleepyHouse.Tests.Text;

public sealed class TextTests : InterfaceTest
{
    /// <summary>
    /// The height of one line at the font size of 40 that AddLabel sets.
    /// </summary>
    private const float LineHeight = 48;

    /// <summary>
    /// A carriage return with its line feed is one break, so the next feed leaves an empty line and
    /// makes three. The row of m has no space and must be split inside the word. A closing tag too
    /// many does not disturb the line.
    /// </summary>
    [Theory]
    [InlineData("good night", 1)]
    [InlineData("good night, sleep tight", 2)]
    [InlineData("Спокойной ночи, малыши", 2)]
    [InlineData("one\r\n\ntwo", 3)]
    [InlineData("mmmmmmmmmmmmmmmmmmmm", 3)]
    [InlineData("<color=#ff000080><b>good</b> night</color></color>", 1)]
    public void A_text_wraps_at_spaces_and_splits_only_words_that_are_too_long(string text, int lines)
    {
        var bounds = AddLabel(text, 320, 500).TextBounds;
        Assert.Equal(lines * LineHeight, bounds.Height, 0.01f);
        Assert.InRange(bounds.Width, 1, 320);
    }

    [Theory]
    [InlineData("Oh, something broken. Please try again later.", 300, 64)]
    [InlineData("Пожалуйста, подождите", 150, 300)]
    public void Best_fit_fills_the_rect_without_overflowing_or_splitting_a_word(string text, float width, float height)
    {
        var bounds = AddLabel(text, width, height).TextBounds;
        // The label from Root.AddLabel fits its text to the rect, whereas the one above keeps its
        // size and overflows; the fitted one must be lower than that.
        var fitted = Root.AddLabel("fitted", text, 40, Color.White).Place(Anchor.MiddleCenter, 0, 0, width, height).TextBounds;

        Assert.True(fitted.Width <= width && fitted.Height <= height && fitted.Height < bounds.Height);
        // The tighter direction has to be at least 85 percent full, so text that merely shrinks
        // far enough does not pass.
        Assert.InRange(Math.Max(fitted.Width / width, fitted.Height / height), 0.85f, 1);
        Assert.InRange(fitted.Height, 1, 2 * LineHeight);
    }

    [Fact]
    public void Tags_colour_the_letters_and_are_shown_when_unknown_or_switched_off()
    {
        var plain = AddLabel("tea", 900, 100).TextBounds.Width;
        var label = AddLabel("<color=red>tea</color>", 900, 100);
        // Known tags take no room, so the coloured word is exactly as wide as the plain one.
        Assert.Equal(plain, label.TextBounds.Width);
        Assert.Contains(SKColors.Red, Pixels());

        label.RichText = false;
        // With tags switched off all 22 characters are drawn instead of 3, and the colour no
        // longer applies.
        Assert.True(label.TextBounds.Width > 3 * plain);
        Assert.DoesNotContain(SKColors.Red, Pixels());
        Assert.True(AddLabel("<tea>", 900, 100).TextBounds.Width > plain);
    }

    /// <summary>
    /// The second text is one code point from a private use plane, held in a C# string as two
    /// surrogates.
    /// </summary>
    [Theory]
    [InlineData("请耐心等待")]
    [InlineData("\U000F0000")]
    public void A_letter_that_the_font_lacks_still_leaves_a_mark(string text)
    {
        AddLabel(text, 900, 100);
        // Any bright pixel will do, since the shape of the mark is left open.
        Assert.Contains(Pixels(), pixel => pixel.Red > 128);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(0, false)]
    public void World_text_is_sorted_among_the_sprites(int order, bool isSeen)
    {
        new SceneObject("camera").Add(new Camera());
        new SceneObject("timer").At(2, 1).Add(new WorldText { Text = "02 30", Color = Color.Red, Order = order });
        // The square lies over the same spot with order 1, so text of order 200 is drawn above it
        // and text of order 0 vanishes behind it.
        new SceneObject("oven").At(2, 1).Scaled(1.5f, 0.6f).Picture(Sprite.Square, order: 1);
        Assert.Equal(isSeen, Pixels().Contains(SKColors.Red));
    }

    private static SKColor[] Pixels()
    {
        using var shot = Screenshot.Take();
        return shot.Pixels;
    }

    private Label AddLabel(string text, float width, float height) =>
        Root.AddRect("label").Add(new Label { Text = text, FontSize = 40 }).Place(Anchor.MiddleCenter, 0, 0, width, height);
}
