/*
 * Builds the rating dialogue on a canvas and joins its buttons to the scripts that act on them.
 * Build makes the common part; Template gives it a canvas of its own, a dark background and Mobu,
 * while RateMeScene calls Build directly, moves the card aside and changes the background picture.
 * A star learns here only whether it counts as positive.
 */
using SleepyHouse.Family;
using TAVI;

namespace SleepyHouse.Shell;

/// <summary>The rating dialogue: the request, five stars, a button to send them and one to leave.</summary>
public static class RateMePanel
{
    private const int Stars = 5;
    /// <summary>
    /// Stars 4 and 5 count as positive, 1 to 3 do not.
    /// </summary>
    private const int FirstGoodStar = 4;
    private const float StarSpacing = 116;

    // Above the banner, which therefore yields.
    private const int ViewOrder = 10;
    private const int CanvasOrder = 1000;

    private static readonly Color _night = Color.Hex("#171b45");
    private static readonly Clip _pulse = new Clip("pulse").Scale("", [(0, 1), (0.6f, 1.12f), (1.2f, 1)]).Looped();

    /// <summary>The dialogue for use over any scene, with Mobu looking over its top.</summary>
    public static Template Template { get; } = new("RateMeCanvas", root =>
    {
        var panel = Build(root.Add(new Canvas { SortingOrder = CanvasOrder }), cardX: 0);
        panel.Color = _night;
        var mobu = panel.AddImage("Mobu", Member.Mobu.Portrait).Place(Anchor.MiddleCenter, 0, 270).Owner.Scaled(1.2f);
        // The first sibling is drawn first, so the card covers the part of Mobu that reaches below
        // its top edge.
        mobu.SiblingIndex = 0;
    });

    /// <summary>Returns the panel's background, which fills the canvas.</summary>
    public static Image Build(Canvas canvas, float cardX)
    {
        var panel = canvas.AddImage("Panel", Color.White);
        panel.Add(new PanelScript { order = ViewOrder });

        var card = panel.AddImage("Card", "interface/panel").Place(Anchor.MiddleCenter, cardX, -10, 720, 480);
        card.Border = 64;
        card.AddCaption("Text", "", 34).Place(Anchor.MiddleCenter, 0, 118, 490, 140).Add(new TextScript());
        for (var number = 1; number <= Stars; number++)
        {
            // Centres the row on the card: the middle of five is 3, so x runs through -232, -116,
            // 0, 116 and 232. The 2f keeps the half that an even number of stars would need.
            var x = (number - (Stars + 1) / 2f) * StarSpacing;
            AddButton(card, $"Star{number}", "rate_me/star", x, -16).Add(new StarScript { positive = number >= FirstGoodStar });
        }

        var rate = AddButton(card, "RateButton", "interface/buttons#yes", 0, -140);
        // Unscaled time keeps the button pulsing even while the game's time scale is 0.
        rate.Add(new RateButtonScript { animator = rate.Add(new Animator(_pulse) { UsesUnscaledTime = true }) });
        AddButton(card, "CloseButton", "interface/buttons#close", 330, 216).Add(new CloseButton());
        return panel;
    }

    private static Button AddButton(Image card, string name, Sprite picture, float x, float y)
    {
        var button = card.AddButton(name, picture).Place(Anchor.MiddleCenter, x, y);
        button.Add(new ButtonClickSound());
        return button;
    }
}
