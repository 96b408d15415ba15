/*
 * Turns a text into letters, each with the glyph and color in force at its place, which TextLayout
 * then measures and breaks into rows. Read takes the tags in order, adding the text before each
 * under the current bold depth and color before the tag changes them. The text after the last tag
 * is added at the end.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace SleepyHouse.Engine;

/// <summary>A character of a text with the look that its tags gave it.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, Color Color)
{
    public bool IsSpace => Character == ' ';
    public bool IsLineBreak => Character == '\n';
}

/// <summary>Reads the b and color tags of a text. Anything else in angle brackets is shown as it stands.</summary>
internal static partial class Markup
{
    private static readonly Dictionary<string, string> _namedColors = new()
    {
        ["black"] = "#000000",
        ["white"] = "#ffffff",
        ["red"] = "#ff0000",
        ["orange"] = "#ffa500",
        ["yellow"] = "#ffff00",
        ["green"] = "#008000",
        ["blue"] = "#0000ff",
    };

    public static Letter[] Read(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color>([style.Color]);
        var (boldDepth, position) = (0, 0);
        foreach (var tag in style.ReadsTags ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            AddUpTo(tag.Index);
            position += tag.Length;
            // The floor of 0 keeps a stray closing tag from cancelling the next opening one.
            if (tag.Value is "<b>" or "</b>")
                boldDepth = Math.Max(0, boldDepth + (tag.Value == "<b>" ? 1 : -1));
            else if (tag.Groups["color"] is { Success: true, Value: var name })
                colors.Push(ReadColor(name) ?? colors.Peek());
            else if (colors.Count > 1)
                colors.Pop();
        }

        AddUpTo(text.Length);
        return [.. letters];

        void AddUpTo(int end)
        {
            foreach (var rune in text.AsSpan(position..end).EnumerateRunes())
            {
                if (rune.Value == '\r')
                    continue;
                // A tab becomes a space, where a row can break; a line feed borrows the space's
                // glyph but keeps its own character.
                var shown = Rune.IsControl(rune) ? ' ' : rune.Value;
                var glyph = Typefaces.Find(shown, style.Bold || boldDepth > 0);
                letters.Add(new(rune.Value == '\n' ? '\n' : shown, glyph, colors.Peek()));
            }

            position = end;
        }
    }

    /// <summary>
    /// Null for an unknown name; Read then pushes the current color again, so the closing tag pops
    /// that and not an outer color.
    /// </summary>
    private static Color? ReadColor(string name) =>
        (name[0] == '#' ? name : _namedColors.GetValueOrDefault(name)) is { } hex ? Color.Hex(hex) : null;

    /// <summary>
    /// Hex takes 6 or 8 digits, so #fff is no match and its tag is shown as text.
    /// </summary>
    [GeneratedRegex("</?b>|</color>|<color=(?<color>[a-z]+|#(?:[0-9a-fA-F]{2}){3,4})>")]
    private static partial Regex Tag();
}
